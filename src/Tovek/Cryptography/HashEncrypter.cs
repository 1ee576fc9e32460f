using System;
using System.Security.Cryptography;
using System.Text;
using Digest = System.Security.Cryptography.HashAlgorithm;

namespace Tovek.Cryptography;

/// <summary>Computes one round of a salted SHA-2 digest, which is too fast to protect passwords.</summary>
public sealed class HashEncrypter(HashAlgorithm algorithm = HashAlgorithm.SHA512) : IDisposable
{
    private readonly Digest digest = algorithm switch
    {
        HashAlgorithm.SHA256 => SHA256.Create(),
        HashAlgorithm.SHA384 => SHA384.Create(),
        HashAlgorithm.SHA512 => SHA512.Create(),
        _ => throw new ArgumentOutOfRangeException(nameof(algorithm)),
    };

    public static string GetSalt(int length) => RandomText.Salt(length);

    /// <summary>Answers, in Base64, the digest of the salt followed by the text form of <paramref name="obj"/>.</summary>
    public string Encrypt(object obj, string salt) =>
        Convert.ToBase64String(digest.ComputeHash(Encoding.UTF8.GetBytes(FormattableString.Invariant($"{salt}{obj}"))));

    /// <summary>Digests with a new salt of <paramref name="length"/> characters.</summary>
    public string Encrypt(object obj, int length, out string salt)
    {
        salt = GetSalt(length);
        return Encrypt(obj, salt);
    }

    public void Dispose() => digest.Dispose();
}
