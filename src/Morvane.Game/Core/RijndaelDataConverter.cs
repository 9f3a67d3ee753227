using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Morvane.Game;

/// <summary>Text ciphers in CBC mode. Key and vector are taken as UTF-8, and the cipher text is Base64.</summary>
public static class RijndaelDataConverter
{
    const int WideBlockBytes = 32;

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

    /// <summary>With 256-bit blocks, the last one filled up with zeros.</summary>
    public static string EncryptRJ256(string key_, string iv_, string encText_)
    {
        var plain = bytes(encText_);
        Array.Resize(ref plain, (plain.Length + WideBlockBytes - 1) / WideBlockBytes * WideBlockBytes);
        return Convert.ToBase64String(createWideCipher(encrypts: true, key_, iv_).DoFinal(plain));
    }

    public static string DecryptRJ256(string key_, string iv_, string decText_) =>
        text(createWideCipher(encrypts: false, key_, iv_).DoFinal(Convert.FromBase64String(decText_)));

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

    static BufferedBlockCipher createWideCipher(bool encrypts, string key, string iv)
    {
        var cipher = new BufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(WideBlockBytes * 8)));
        cipher.Init(encrypts, new ParametersWithIV(new KeyParameter(bytes(key)), bytes(iv)));
        return cipher;
    }
}
