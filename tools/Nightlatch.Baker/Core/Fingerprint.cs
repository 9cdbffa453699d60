using System.Security.Cryptography;
using System.Text;

namespace Nightlatch.Baker.Core;

public static class Fingerprint
{
    /// <summary>A short hash of everything that decides a recipe's bytes.</summary>
    public static string Of(params object?[] parts)
    {
        string text = string.Join("\u001f", parts.Select(part => part?.ToString() ?? ""));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..16];
    }
}
