using System.Security.Cryptography;
using System.Text;

namespace Vantoro.Online;

/// <summary>Unguessable tokens, and the hashes under which the backend remembers them.</summary>
internal static class Secrets
{
    private const int TokenLength = 64;

    public static string Create(int length = TokenLength) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    /// <summary>True for text of the form that <see cref="Create"/> gives a token.</summary>
    public static bool IsToken(string text) => text.Length == TokenLength && text.All(char.IsAsciiHexDigitLower);

    public static string Hash(string? secret) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(secret ?? "")));
}
