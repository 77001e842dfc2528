using System.Security.Cryptography;
using System.Text;

namespace Tessarine.Game.Foundation;

/// <summary>
/// AES-CBC without padding, so a text must fill whole blocks of 16 bytes. The key has 32 bytes and the vector 16.
/// </summary>
public static class AES256
{
    public static string Encrypt(string text, string key, string iv)
    {
        using var cipher = AES.Create(key);
        var bytes = cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv), PaddingMode.None);
        return Convert.ToBase64String(bytes);
    }

    public static string Decrypt(string text, string key, string iv)
    {
        using var cipher = AES.Create(key);
        var bytes = cipher.DecryptCbc(Convert.FromBase64String(text), Encoding.UTF8.GetBytes(iv), PaddingMode.None);
        return Encoding.UTF8.GetString(bytes);
    }
}
