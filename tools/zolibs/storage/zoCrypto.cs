using System.Security.Cryptography;
using System.Text;

namespace Zindora.ZoLibs.Storage;

/// <summary>The cipher of encrypted documents: AES in ECB mode with ISO 10126 padding. Any failure gives null.</summary>
public static class zoCrypto
{
    public static byte[]? encrypt(string? toEncrypt, string? key) =>
        toEncrypt is null ? null : WithKey(key, aes => aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.ISO10126));

    public static string? decrypt(byte[]? toEncryptArray, string? key) =>
        toEncryptArray is null ? null : WithKey(key, aes => Encoding.UTF8.GetString(aes.DecryptEcb(toEncryptArray, PaddingMode.ISO10126)));

    private static T? WithKey<T>(string? key, Func<Aes, T> transform) where T : class
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key ?? "");
            return transform(aes);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            return null;
        }
    }
}
