using System;
using System.IO;
using System.Security.Cryptography;
using System.Text;
using Cipher = System.Security.Cryptography.SymmetricAlgorithm;

namespace Tovek.Cryptography;

/// <summary>Enciphers in CBC mode with PKCS#7 padding; key and initialisation vector are the UTF-8 bytes of texts.</summary>
/// <remarks>Nothing is authenticated: a wrong key or vector may yield garbage instead of a failure.</remarks>
public sealed class SymmetricEncrypter : IDisposable
{
    private readonly Cipher algorithm;
    private bool disposed;

    public SymmetricEncrypter(string key, SymmetricAlgorithm algorithm = SymmetricAlgorithm.AES)
    {
        this.algorithm = (algorithm, key.Length) switch
        {
            (SymmetricAlgorithm.AES, 16 or 24 or 32) => Aes.Create(),
            (SymmetricAlgorithm.AES, _) => throw new ArgumentException("Invalid key length, key lengths must be 16, 24 or 32"),
            (SymmetricAlgorithm.TripleDES, 24) => TripleDES.Create(),
            (SymmetricAlgorithm.TripleDES, _) => throw new ArgumentException("Invalid key length, key lengths must be 24"),
            _ => throw new ArgumentOutOfRangeException(nameof(algorithm)),
        };
        Key = key;
    }

    /// <summary>Set as a text whose UTF-8 bytes become the key; read as those bytes in Base64.</summary>
    public string Key
    {
        get => Convert.ToBase64String(Cipher.Key);
        set => Cipher.Key = Encoding.UTF8.GetBytes(value);
    }

    // A disposed platform cipher would quietly go on under a fresh random key.
    private Cipher Cipher
    {
        get
        {
            ObjectDisposedException.ThrowIf(disposed, this);
            return algorithm;
        }
    }

    public byte[] Encrypt(byte[] bytes, string IV) => Cipher.EncryptCbc(bytes, CheckedVector(IV));

    public byte[] Decrypt(byte[] bytes, string IV) => Cipher.DecryptCbc(bytes, CheckedVector(IV));

    /// <summary>Enciphers the UTF-8 bytes of a text and answers the result in Base64.</summary>
    public string Encrypt(string text, string IV) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(text), IV));

    /// <summary>Deciphers Base64 to a text, read as UTF-8 unless a byte-order mark says otherwise.</summary>
    public string Decrypt(string encryptedText, string IV)
    {
        using var reader = new StreamReader(new MemoryStream(Decrypt(Convert.FromBase64String(encryptedText), IV)));
        return reader.ReadToEnd();
    }

    /// <summary>Draws a random initialisation vector of one block.</summary>
    public string GetIV() => RandomText.InitialisationVector(algorithm.BlockSize / 8);

    public void Dispose()
    {
        disposed = true;
        algorithm.Dispose();
    }

    // The cipher's own setter refuses a wrong length with a CryptographicException, which callers already expect.
    private byte[] CheckedVector(string text) => algorithm.IV = Encoding.UTF8.GetBytes(text);
}
