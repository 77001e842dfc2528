using System.Security.Cryptography;
using System.Text;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The text cipher of the save, its backups and the tables: AES-ECB with PKCS7 padding, written as Base64.</summary>
public static class AES
{
    public const string _error = "error";

    private const int BlockBytes = 16;
    private const string Base64Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/";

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

    /// <summary>
    /// Deciphers what a damaged text still holds. Each block of 16 bytes is enciphered on its own, so a damaged character
    /// spoils the block or two that it falls in and leaves the rest as it was.
    /// </summary>
    /// <returns>The plain bytes, the spoilt blocks among them, and without the padding when that is whole.</returns>
    internal static byte[] DecryptDamaged(string text, string key)
    {
        var enciphered = LenientBase64(text);
        using var cipher = Create(key);
        var plain = cipher.DecryptEcb(enciphered.AsSpan(0, enciphered.Length / BlockBytes * BlockBytes), PaddingMode.None);
        var padding = plain.Length > 0 ? plain[^1] : (byte)0;
        var padded = padding is > 0 and <= BlockBytes && plain.AsSpan(plain.Length - padding).IndexOfAnyExcept(padding) < 0;
        return padded ? plain[..^padding] : plain;
    }

    internal static Aes Create(string key)
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }

    /// <summary>
    /// Base64 in which each character stands for six bits, and a foreign one for six zeros, so that it shifts nothing after it.
    /// </summary>
    private static byte[] LenientBase64(string text)
    {
        var length = text.TrimEnd('=').Length;
        var bytes = new byte[length * 6 / 8];
        var (bits, count, written) = (0, 0, 0);
        foreach (var character in text.AsSpan(0, length))
        {
            bits = (bits << 6 | Math.Max(Base64Alphabet.IndexOf(character), 0)) & 0xFFF;
            if ((count += 6) >= 8)
                bytes[written++] = (byte)(bits >> (count -= 8));
        }

        return bytes;
    }
}
