using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quorbeck.Engine.Storage;

/// <summary>The bytes of a save file: signature, nonce, tag, then its keyed values under AES-256-GCM.</summary>
internal static class SaveFormat
{
    private const int NonceStart = 4;
    private const int TagStart = NonceStart + 12;
    private const int BodyStart = TagStart + 16;

    // A key that is not sound UTF-8 was never written by the game.
    private static readonly UTF8Encoding s_strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private static ReadOnlySpan<byte> Signature => "QBS1"u8;

    public static byte[] Seal(Dictionary<string, byte[]> values, SaveSettings settings) => SealBody(Pack(values), settings);

    /// <summary>Encrypts a body as it stands, sound or not.</summary>
    internal static byte[] SealBody(ReadOnlySpan<byte> body, SaveSettings settings)
    {
        var file = new byte[BodyStart + body.Length];
        var nonce = file.AsSpan(NonceStart..TagStart);
        Signature.CopyTo(file);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(settings.Key, BodyStart - TagStart);
        aes.Encrypt(nonce, body, file.AsSpan(BodyStart), file.AsSpan(TagStart..BodyStart), Signature);
        return file;
    }

    /// <summary>
    /// The file's values; null when any byte of it was changed or the password is another, or when the body that the
    /// password opens does not hold whole keys and values.
    /// </summary>
    public static Dictionary<string, byte[]>? Open(ReadOnlySpan<byte> file, SaveSettings settings)
    {
        if (file.Length < BodyStart || !file.StartsWith(Signature))
        {
            return null;
        }

        var body = new byte[file.Length - BodyStart];
        using var aes = new AesGcm(settings.Key, BodyStart - TagStart);
        try
        {
            aes.Decrypt(file[NonceStart..TagStart], file[BodyStart..], file[TagStart..BodyStart], body, Signature);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }

        return Unpack(body);
    }

    private static byte[] Pack(Dictionary<string, byte[]> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            writer.Write(value.Length);
            writer.Write(value);
        }

        return stream.ToArray();
    }

    // The layout is BinaryWriter's: a key as its UTF-8 length in 7-bit groups and its bytes, then the value's length as a
    // 32-bit little-endian number and its bytes. Lengths are checked against what is left, since anyone with the shipped
    // password can write a body that lies about them.
    private static Dictionary<string, byte[]>? Unpack(ReadOnlySpan<byte> body)
    {
        var values = new Dictionary<string, byte[]>();
        while (!body.IsEmpty)
        {
            if (!TryTakeKeyLength(ref body, out var keyLength) || keyLength > body.Length)
            {
                return null;
            }

            string key;
            try
            {
                key = s_strictUtf8.GetString(body[..keyLength]);
            }
            catch (DecoderFallbackException)
            {
                return null;
            }

            body = body[keyLength..];
            var valueLength = body.Length < sizeof(int) ? -1 : BinaryPrimitives.ReadInt32LittleEndian(body);
            if (valueLength < 0 || valueLength > body.Length - sizeof(int))
            {
                return null;
            }

            body = body[sizeof(int)..];
            values[key] = body[..valueLength].ToArray();
            body = body[valueLength..];
        }

        return values;
    }

    private static bool TryTakeKeyLength(ref ReadOnlySpan<byte> body, out int length)
    {
        length = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            if (body.IsEmpty)
            {
                return false;
            }

            var group = body[0];
            body = body[1..];
            length |= (group & 0x7f) << shift;
            if (group < 0x80)
            {
                return length >= 0;
            }
        }

        return false;
    }
}
