using System.Security.Cryptography;

namespace Quorbeck.Engine.Storage;

/// <summary>The bytes of a save file: signature, nonce, tag, then its keyed values under AES-256-GCM.</summary>
internal static class SaveFormat
{
    private const int NonceStart = 4;
    private const int TagStart = NonceStart + 12;
    private const int BodyStart = TagStart + 16;

    private static ReadOnlySpan<byte> Signature => "QBS1"u8;

    public static byte[] Seal(Dictionary<string, byte[]> values, SaveSettings settings)
    {
        var body = Pack(values);
        var file = new byte[BodyStart + body.Length];
        var nonce = file.AsSpan(NonceStart..TagStart);
        Signature.CopyTo(file);
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(settings.Key, BodyStart - TagStart);
        aes.Encrypt(nonce, body, file.AsSpan(BodyStart), file.AsSpan(TagStart..BodyStart), Signature);
        return file;
    }

    /// <summary>The file's values; null when any byte of it was changed or the password is another.</summary>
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

    private static Dictionary<string, byte[]> Unpack(byte[] body)
    {
        var values = new Dictionary<string, byte[]>();
        using var reader = new BinaryReader(new MemoryStream(body));
        while (reader.BaseStream.Position < body.Length)
        {
            values[reader.ReadString()] = reader.ReadBytes(reader.ReadInt32());
        }

        return values;
    }
}
