/*
 * Checks the text cipher against texts made by another program, and checks that it refuses
 * unusable texts and keys.
 */
using System.Security.Cryptography;
using MyLib.Utility;

namespace Chalkline.Tests;

public sealed class AesTextTests
{
    // The enciphered texts were made with Python's "cryptography" package.
    [Theory]
    [InlineData(
        "0123456789abcdef",
        "チョーク \"line\"",
        "8PHy8/T19vf4+fr7/P3+//g5Je09MaO5sclW49Hs1/Fi8W+R3UE+XQyvSxSBVz07"
    )]
    [InlineData(
        "ключ-0123456789a",
        "sixteen bytes!!!",
        "8PHy8/T19vf4+fr7/P3+/wpbTPtQ5V48l5cRe8a7zE+4CswLWPAyQRY3cuVKPyQy"
    )]
    public void Another_programs_text_deciphers_and_ours_has_the_same_form(
        string key,
        string plain,
        string foreign
    )
    {
        // Enciphering one text twice gives different results, so ours can be compared with the
        // foreign text by length and by deciphering, not letter by letter. The second key has
        // Cyrillic letters: it is 16 characters long but 20 bytes in UTF-8, and the characters
        // count.
        var ours = AesText.Encrypt(plain, key);

        Assert.Equal(plain, AesText.Decrypt(foreign, key));
        Assert.Equal(plain, AesText.Decrypt(ours, key));
        Assert.Equal(foreign.Length, ours.Length);
        Assert.NotEqual(ours, AesText.Encrypt(plain, key));
    }

    /// <summary>
    /// The second text is valid Base64 for just 16 bytes, which leaves nothing to decipher.
    /// </summary>
    [Theory]
    [InlineData("", typeof(CryptographicException))]
    [InlineData("8PHy8/T19vf4+fr7/P3+/w==", typeof(CryptographicException))]
    [InlineData("not Base64!", typeof(FormatException))]
    public void A_text_without_ciphertext_is_refused(string text, Type error) =>
        Assert.Throws(error, () => AesText.Decrypt(text, TestEngine.EncryptionKey));

    /// <summary>
    /// A missing key is reported as having length 0, in the same sentence as one that is too short
    /// or too long.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("0123456789abcde", 15)]
    [InlineData("0123456789abcdefg", 17)]
    public void A_key_of_another_length_is_refused_in_one_sentence(string? key, int length)
    {
        Assert.Equal(
            $"The setting EncryptionKey must be 16 characters long, but it has {length}.",
            Assert.Throws<ArgumentException>(() => AesText.CheckKey(key)).Message
        );
        // Encrypt refuses such a key by itself, without a call to CheckKey beforehand.
        Assert.Throws<ArgumentException>(() => AesText.Encrypt("text", key!));
    }
}
