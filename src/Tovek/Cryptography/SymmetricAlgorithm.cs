namespace Tovek.Cryptography;

/// <summary>The ciphers that a <see cref="SymmetricEncrypter"/> offers.</summary>
public enum SymmetricAlgorithm
{
    AES = 0,
    TripleDES = 1,
}
