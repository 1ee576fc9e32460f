/*
 * Checks the symmetric and hash encrypters against fixed texts, then their handling of byte order
 * marks, bad input and disposal. The cipher tests slice one key and one vector to the length each
 * algorithm needs, so both constants must stay long enough and ASCII. Each test makes its own
 * encrypter and disposes of it, because the object holds its key until then.
 */
using System;
using Tovek.Cryptography;
using CryptographicException = System.Security.Cryptography.CryptographicException;

namespace Tovek.Tests.Cryptography;

/// <summary>The expected texts were made with <c>openssl enc</c> and <c>openssl dgst</c>.</summary>
public sealed class EncrypterTests
{
    private const string Key = "0123456789abcdefghijklmnopqrstuv";
    private const string IV = "ABCDEFGHIJKLMNOP";
    /// <summary>
    /// Letters outside ASCII make the expected texts depend on the encoding used, so a change of
    /// encoding cannot go unnoticed.
    /// </summary>
    private const string Greeting = "Grüße, 世界!";

    [Theory]
    [InlineData(SymmetricAlgorithm.AES, 16, Greeting, "Rq014T/v46oqrKLIRw+80fbnOC4Pl5DKgC8gW/cZzUA=")]
    [InlineData(SymmetricAlgorithm.AES, 24, Greeting, "qbN0Ty86UGP55wOea9R/TdwYrpkMaFaAZK9IznG4z8o=")]
    [InlineData(SymmetricAlgorithm.AES, 32, Greeting, "IQZjH+/x5+gd29kQ+41Ajzx1ekjlX/fGbvGhN+NGyyQ=")]
    [InlineData(SymmetricAlgorithm.AES, 32, "", "ssj+5axgVE8CpTQpTvxW3g==")]
    [InlineData(SymmetricAlgorithm.TripleDES, 24, Greeting, "tHPavh/E+rAAvFZp9PoGkDm+99mY1ay6")]
    public void The_ciphers_agree_with_openssl(SymmetricAlgorithm algorithm, int keyLength, string plain, string enciphered)
    {
        using var encrypter = new SymmetricEncrypter(Key[..keyLength], algorithm);
        // The vector must be one cipher block long, 16 bytes for AES and 8 for TripleDES, so its
        // length is asked of the encrypter.
        var vector = IV[..encrypter.GetIV().Length];

        Assert.Equal(enciphered, encrypter.Encrypt(plain, vector));
        Assert.Equal(plain, encrypter.Decrypt(enciphered, vector));
    }

    [Fact]
    public void A_byte_order_mark_selects_the_encoding_and_is_dropped()
    {
        using var encrypter = new SymmetricEncrypter(Key);

        // FF FE marks little-endian UTF-16, in which 61 00 is "a". The byte overload enciphers the
        // mark with the rest, and the text overload of Decrypt must read it and leave it out of
        // the result.
        var enciphered = encrypter.Encrypt([0xFF, 0xFE, (byte)'a', 0], IV);

        Assert.Equal("a", encrypter.Decrypt(Convert.ToBase64String(enciphered), IV));
    }

    /// <summary>
    /// A length of 16 is good for AES but refused for TripleDES, so the check has to follow the
    /// algorithm.
    /// </summary>
    [Theory]
    [InlineData(SymmetricAlgorithm.AES, 20, "Invalid key length, key lengths must be 16, 24 or 32")]
    [InlineData(SymmetricAlgorithm.TripleDES, 16, "Invalid key length, key lengths must be 24")]
    public void A_key_of_the_wrong_length_is_refused(SymmetricAlgorithm algorithm, int length, string message) =>
        Assert.Equal(message, Assert.Throws<ArgumentException>(() => new SymmetricEncrypter(Key[..length], algorithm)).Message);

    [Fact]
    public void A_short_vector_a_cut_block_and_bad_base64_are_refused()
    {
        using var encrypter = new SymmetricEncrypter(Key);

        Assert.Throws<CryptographicException>(() => encrypter.Encrypt(Greeting, "short"));
        // Fifteen bytes are not a whole number of 16-byte blocks.
        Assert.Throws<CryptographicException>(() => encrypter.Decrypt(new byte[15], IV));
        Assert.Throws<FormatException>(() => encrypter.Decrypt("not base64!", IV));
    }

    [Fact]
    public void A_disposed_encrypter_refuses_to_work()
    {
        var encrypter = new SymmetricEncrypter(Key);
        encrypter.Dispose();
        // A second Dispose must pass without an exception.
        encrypter.Dispose();

        Assert.Throws<ObjectDisposedException>(() => encrypter.Encrypt(Greeting, IV));
        // Sixteen bytes make a full block, so the failure comes from the disposal and not from the
        // length.
        Assert.Throws<ObjectDisposedException>(() => encrypter.Decrypt(new byte[16], IV));
        Assert.Throws<ObjectDisposedException>(() => encrypter.Key);
        Assert.Throws<ObjectDisposedException>(() => encrypter.Key = Key);
    }

    [Theory]
    [InlineData(HashAlgorithm.SHA256, "ulv0jJ2U/vYUMq4hs0bRMHvpR2ycjpjRETZqu7adRc0=")]
    [InlineData(HashAlgorithm.SHA384, "0LQJqU7HACtArdva9b2nsa+Gb7lcvyfHY91l6R9K9GYg6+U4KZBZseFVkwZ9M6J/")]
    [InlineData(HashAlgorithm.SHA512, "GHzcWztVcGyFOVxEDwUhicir15P177xazO0sGcZO+9rQrEQSOdi738Yb4I478TTIWfLEYvBt64uNw2PkGzc1qg==")]
    public void A_digest_covers_the_salt_followed_by_the_text(HashAlgorithm algorithm, string digest)
    {
        using var encrypter = new HashEncrypter(algorithm);

        Assert.Equal(digest, encrypter.Encrypt(42, "salt"));
        // Arguments are evaluated from left to right, so the first call has set the salt by the
        // time the second one uses it. Equal digests show that the returned salt is the one that
        // was hashed.
        Assert.Equal(encrypter.Encrypt(42, 20, out var salt), encrypter.Encrypt(42, salt));
        Assert.Matches("^[a-zA-Z0-9]{20}$", salt);
    }
}
