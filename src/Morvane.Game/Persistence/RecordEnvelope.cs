namespace Morvane.Game;

/// <summary>
/// The form of an envelope text: a prefix of 40 characters, whose middle 16 are the cipher's vector, then the Base64
/// cipher text. The game seals and opens its records with it, and the bake seals the game's data files with it.
/// </summary>
public static class RecordEnvelope
{
    public const int prefixLength = 40;

    /// <summary>
    /// The first half of the key that seals the built-in configuration; the second half ends the sealed text.
    /// </summary>
    public const string configurationKeyHead = "/tower/def/v1/uK";

    const int vectorLength = 16;

    public static string seal(string prefix, string key, string text) =>
        prefix + RijndaelDataConverter.EncryptAES256(key, RijndaelDataConverter.makeIV(prefix, vectorLength), text);

    /// <exception cref="ArgumentOutOfRangeException">The text is shorter than a prefix.</exception>
    /// <exception cref="FormatException">The body is not Base64.</exception>
    /// <exception cref="System.Security.Cryptography.CryptographicException">The key is wrong or the text damaged.</exception>
    public static string open(string envelope, string key) => RijndaelDataConverter.DecryptAES256(
        key, RijndaelDataConverter.makeIV(envelope[..prefixLength], vectorLength), envelope[prefixLength..]);

    /// <summary>The configuration's envelope, followed by the half of its key that it does not keep.</summary>
    public static string sealConfiguration(string prefix, string keyTail, string json) =>
        seal(prefix, configurationKeyHead + keyTail, json) + keyTail;

    public static string openConfiguration(string sealedText)
    {
        var keyStart = sealedText.Length - configurationKeyHead.Length;
        return open(sealedText[..keyStart], configurationKeyHead + sealedText[keyStart..]);
    }
}
