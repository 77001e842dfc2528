using System.Security.Cryptography;
using System.Text;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The text cipher of the save, its backups and the tables: AES-ECB with PKCS7 padding, written as Base64.</summary>
public static class AES
{
    public const string _error = "error";

    // The cipher has no checksum, but a damaged block is hardly ever valid UTF-8.
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    public static string aesKey => GameSettings.Current.SaveKey;

    public static string Encrypt(string text, string key) => Encrypt(Encoding.UTF8.GetBytes(text), key);

    public static string Encrypt(byte[] utf8, string key)
    {
        using var cipher = Create(key);
        return Convert.ToBase64String(cipher.EncryptEcb(utf8, PaddingMode.PKCS7));
    }

    /// <returns><see cref="_error"/> when the text cannot be deciphered.</returns>
    public static string Decrypt(string text, string key)
    {
        try
        {
            return DecryptOrThrow(text, key);
        }
        catch (FormatException error)
        {
            Log.Warning(error.Message);
            return _error;
        }
    }

    /// <exception cref="FormatException">The text cannot be deciphered.</exception>
    internal static string DecryptOrThrow(string text, string key)
    {
        try
        {
            using var cipher = Create(key);
            return StrictUtf8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException or DecoderFallbackException)
        {
            throw new FormatException("The text is damaged, or was enciphered with another key.", error);
        }
    }

    internal static Aes Create(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
