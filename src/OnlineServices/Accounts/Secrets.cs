using System.Security.Cryptography;
using System.Text;

namespace Vantoro.Online;

/// <summary>Unguessable tokens, and the hashes under which the backend remembers them.</summary>
internal static class Secrets
{
    public static string Create(int length = 64) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    public static string Hash(string? secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret ?? "")));
}
