using System.Security.Cryptography;
using System.Text;

namespace Quorbeck.Engine.Storage;

/// <summary>How save files are encrypted.</summary>
public sealed class SaveSettings(string password) : ICheckedContent
{
    private static readonly RunLocal<SaveSettings> s_default = new(() => Content.LoadAsset<SaveSettings>("SaveSettings"));

    /// <summary>The shipped settings; the same object for the whole run.</summary>
    public static SaveSettings Default => s_default.Value;

    public string Password { get; } = password;

    // The password ships with the game, so a slow derivation would delay the launch and stop nobody.
    internal byte[] Key => field ??= HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(Password), 32, info: "save file"u8.ToArray());

    public IEnumerable<string> Problems()
    {
        if (Password.Length == 0)
        {
            yield return "the password is empty";
        }
    }
}
