namespace Tovek.Cryptography;

/// <summary>The digests that a <see cref="HashEncrypter"/> offers.</summary>
public enum HashAlgorithm
{
    SHA256 = 0,
    SHA384 = 1,
    SHA512 = 2,
}
