/*
 * Builds random texts by drawing bytes from the cryptographic generator and mapping each to a
 * character of an alphabet.
 */
using System.Linq;
using System.Security.Cryptography;
using Tovek.Utilities;

namespace Tovek.Cryptography;

/// <summary>Draws the texts that serve as salts and initialisation vectors.</summary>
internal static class RandomText
{
    private const string LettersAndDigits = Characters.Small + Characters.Capitals + Characters.Digits;

    public static string Salt(int length) => Draw(LettersAndDigits, length);

    /// <summary>
    /// The added signs are ASCII, one byte each in UTF-8, which matters to callers that count a
    /// vector's length in bytes.
    /// </summary>
    public static string InitialisationVector(int length) => Draw(LettersAndDigits + ",;.:-_%$&+*/?!()", length);

    private static string Draw(string alphabet, int length)
    {
        var bytes = new byte[length];
        using var source = RandomNumberGenerator.Create();
        source.GetNonZeroBytes(bytes);
        // The remainder keeps the index in range: with 62 characters, byte 130 picks index 6.
        return string.Concat(bytes.Select(value => alphabet[value % alphabet.Length]));
    }
}
