using System.Security.Cryptography;
using System.Text;

namespace Kestrin.Data.Vorrel;

/// <summary>AES-128 in CBC mode with PKCS#7 padding, under the build's key. It deters casual editing, no more.</summary>
public static class Encryption
{
    private static byte[] key => Encoding.UTF8.GetBytes(App.Settings.SaveKey);
    private static byte[] iv => Encoding.UTF8.GetBytes(App.Settings.SaveIv);

    public static byte[] Encrypt(byte[] bytes)
    {
        using var cipher = CreateCipher();
        return cipher.EncryptCbc(bytes, iv, PaddingMode.PKCS7);
    }

    public static byte[] Decrypt(byte[] bytes)
    {
        using var cipher = CreateCipher();
        return cipher.DecryptCbc(bytes, iv, PaddingMode.PKCS7);
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = key;
        return cipher;
    }
}
