using System.Security.Cryptography;
using System.Text;

namespace Morvane.Game;

/// <summary>Text ciphers in CBC mode. Key and vector are taken as UTF-8, and the cipher text is Base64.</summary>
public static partial class RijndaelDataConverter
{
    /// <summary>Cut from the end of every decrypted text.</summary>
    public static readonly char[] trimDic = [' ', '\0', '\n', '\r', '\t'];

    public static string EncryptAES256(string key_, string iv_, string encText_)
    {
        using var aes = createAes(key_);
        return Convert.ToBase64String(aes.EncryptCbc(bytes(encText_), bytes(iv_)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The key is wrong or the text is damaged.</exception>
    public static string DecryptAES256(string key_, string iv_, string decText_)
    {
        using var aes = createAes(key_);
        return text(aes.DecryptCbc(Convert.FromBase64String(decText_), bytes(iv_)));
    }

    /// <summary>The middle of <paramref name="code_"/>.</summary>
    public static string makeIV(string code_, int length_) =>
        code_.Length > length_ ? code_.Substring((code_.Length - length_) / 2, length_) : code_;

    static byte[] bytes(string text) => Encoding.UTF8.GetBytes(text);

    static string text(byte[] plain) => Encoding.UTF8.GetString(plain).TrimEnd(trimDic);

    static Aes createAes(string key)
    {
        var aes = Aes.Create();
        aes.Key = bytes(key);
        return aes;
    }
}
