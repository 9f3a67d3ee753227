using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Morvane.Game;

// The cipher with 256-bit blocks stands apart, so that the bake can share the envelope's cipher without its library.
public static partial class RijndaelDataConverter
{
    const int WideBlockBytes = 32;

    /// <summary>With 256-bit blocks, the last one filled up with zeros.</summary>
    public static string EncryptRJ256(string key_, string iv_, string encText_)
    {
        var plain = bytes(encText_);
        Array.Resize(ref plain, (plain.Length + WideBlockBytes - 1) / WideBlockBytes * WideBlockBytes);
        return Convert.ToBase64String(createWideCipher(encrypts: true, key_, iv_).DoFinal(plain));
    }

    public static string DecryptRJ256(string key_, string iv_, string decText_) =>
        text(createWideCipher(encrypts: false, key_, iv_).DoFinal(Convert.FromBase64String(decText_)));

    static BufferedBlockCipher createWideCipher(bool encrypts, string key, string iv)
    {
        var cipher = new BufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(WideBlockBytes * 8)));
        cipher.Init(encrypts, new ParametersWithIV(new KeyParameter(bytes(key)), bytes(iv)));
        return cipher;
    }
}
