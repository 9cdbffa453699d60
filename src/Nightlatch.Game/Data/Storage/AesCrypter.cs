using System.Security.Cryptography;
using System.Text;
using Nightlatch.Engine.Diagnostics;

namespace Nightlatch.Game.Data.Storage;

/// <summary>
/// The text cipher of the encrypted records: AES-256-CBC with PKCS#7 padding under a fresh random
/// 16-byte vector, stored as Base64 of the vector followed by the ciphertext. The key is the UTF-8
/// bytes of a 32-character lower-case hexadecimal text, taken as characters, not decoded.
/// </summary>
public sealed class AesCrypter
{
    private const int VectorLength = 16;
    private readonly byte[] _key;
    private readonly Log _log;

    public AesCrypter(string key, Log log)
    {
        if (key.Length != 32 || !key.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f'))
            throw new ArgumentException("The save key must be 32 lower-case hexadecimal characters", nameof(key));
        _key = Encoding.UTF8.GetBytes(key);
        _log = log;
    }

    public static byte[] GenerateIV() => RandomNumberGenerator.GetBytes(VectorLength);

    public string Encrypt(string text)
    {
        using var aes = CreateAes();
        var vector = GenerateIV();
        var cipher = aes.EncryptCbc(new UTF8Encoding(false).GetBytes(text), vector, PaddingMode.PKCS7);
        return Convert.ToBase64String([.. vector, .. cipher]);
    }

    /// <summary>The plain text, or the empty text for empty input. Throws on text not made under this key.</summary>
    public string Decrypt(string? encryptedText)
    {
        if (string.IsNullOrEmpty(encryptedText))
        {
            _log.Error("Encrypted text is empty");
            return "";
        }
        var bytes = Convert.FromBase64String(encryptedText);
        if (bytes.Length < VectorLength)
            throw new CryptographicException("The stored text is too short to hold its vector");
        using var aes = CreateAes();
        var plain = aes.DecryptCbc(bytes.AsSpan(VectorLength), bytes.AsSpan(0, VectorLength), PaddingMode.PKCS7);
        var text = Encoding.UTF8.GetString(plain);
        return text.Length > 0 && text[0] == '\uFEFF' ? text[1..] : text;
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
