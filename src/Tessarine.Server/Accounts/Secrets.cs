using System.Security.Cryptography;
using System.Text;

namespace Tessarine.Server.Accounts;

/// <summary>The form in which whatever opens an account is stored.</summary>
internal static class Secrets
{
    // Login keys, profile ids and recovery codes are long and random, so a salt or a slow hash would add nothing.
    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
