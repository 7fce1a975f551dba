using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace MyLib.Utility;

/// <summary>
/// The enciphered form of the save record and the master data: Base64 of a random 16-byte vector followed by
/// AES-128-CBC ciphertext with PKCS#7 padding. It deters casual editing; it does not prove a text genuine.
/// </summary>
public static class AesText
{
    /// <summary>The name of the setting that holds the key text.</summary>
    public const string KeySetting = "EncryptionKey";

    private const int KeyLength = 16;
    private const int BlockLength = 16;

    private static string ConfiguredKey => Application.Setting(KeySetting) ?? "";

    /// <summary>Enciphers under the key of the running engine's settings.</summary>
    public static string Encrypt(string text) => Encrypt(text, ConfiguredKey);

    /// <summary>Deciphers under the key of the running engine's settings.</summary>
    public static string Decrypt(string text) => Decrypt(text, ConfiguredKey);

    /// <summary>Gives another text each time, as the vector is drawn anew.</summary>
    public static string Encrypt(string text, string keyText)
    {
        using var aes = CreateCipher(keyText);
        var vector = RandomNumberGenerator.GetBytes(BlockLength);
        return Convert.ToBase64String([.. vector, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(text), vector)]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was made with another key.</exception>
    public static string Decrypt(string text, string keyText)
    {
        using var aes = CreateCipher(keyText);
        var bytes = Convert.FromBase64String(text).AsSpan();
        if (bytes.Length < 2 * BlockLength)
            throw new CryptographicException("The enciphered text is too short.");

        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes[BlockLength..], iv: bytes[..BlockLength]));
    }

    /// <exception cref="ArgumentException">The key text is not 16 characters. The message is fit to show.</exception>
    public static void CheckKey([NotNull] string? keyText)
    {
        if (keyText is not { Length: KeyLength })
            throw new ArgumentException(
                $"The setting {KeySetting} must be {KeyLength} characters long, but it has {keyText?.Length ?? 0}."
            );
    }

    private static Aes CreateCipher(string keyText)
    {
        CheckKey(keyText);
        var aes = Aes.Create();

        // Characters beyond ASCII make more than 16 bytes.
        aes.Key = Encoding.UTF8.GetBytes(keyText)[..KeyLength];
        return aes;
    }
}
