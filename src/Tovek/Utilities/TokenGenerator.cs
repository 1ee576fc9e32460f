/*
 * Builds random text one character at a time from the groups of a token type. Generate tracks
 * which groups have not occurred yet and draws from those alone once the remaining positions are
 * just enough for them.
 */
using System.Collections.Generic;
using System.Linq;
using System.Security.Cryptography;
using System.Text;

namespace Tovek.Utilities;

/// <summary>Draws logins, passwords and invitation tokens from a cryptographically secure source.</summary>
public static class TokenGenerator
{
    private static readonly Dictionary<TokenType, string[]> GroupsByType = new()
    {
        [TokenType.Alphabetic] = [Characters.Small, Characters.Capitals],
        [TokenType.Numeric] = [Characters.Digits],
        [TokenType.AlphaNumeric] = [Characters.Small, Characters.Capitals, Characters.Digits],
        [TokenType.AlphanumericAndSpecials] = [Characters.Small, Characters.Capitals, Characters.Digits, Characters.Specials],
    };

    /// <summary>Which characters may occur.</summary>
    public enum TokenType
    {
        Alphabetic = 0,
        Numeric = 1,
        AlphaNumeric = 2,
        AlphanumericAndSpecials = 3,
    }

    /// <summary>Whether the characters form one group, or several that must each occur.</summary>
    public enum TokenComposition
    {
        Any = 0,
        OneOfEachAtLeast = 1,
    }

    /// <summary>Whether each character or each group is equally likely.</summary>
    public enum Probability
    {
        CharacterEquivalent = 0,
        TypeEquivalent = 1,
    }

    /// <summary>
    /// A zero or negative length gives an empty text.
    /// </summary>
    public static string Generate(int length, TokenType type, TokenComposition composition, Probability probability)
    {
        var alphabet = string.Concat(GroupsByType[type]);
        // With Any the whole alphabet is the only group, so the first character satisfies it and
        // both probabilities draw alike.
        var groups = composition == TokenComposition.Any ? [alphabet] : GroupsByType[type];
        var missing = groups.ToList();
        var token = new StringBuilder();
        for (var left = length; left > 0; left--)
        {
            // With length 5 and three groups, two digits first leave three positions and two
            // missing groups; a third digit leaves two for two, so both last draws come from
            // missing groups. An empty list is never picked from, as left is at least 1.
            var pool = left == missing.Count ? Pick(missing)
                : probability == Probability.TypeEquivalent ? Pick(groups)
                : alphabet;
            var character = pool[RandomNumberGenerator.GetInt32(pool.Length)];
            missing.RemoveAll(group => group.Contains(character));
            token.Append(character);
        }

        return token.ToString();
    }

    private static string Pick(IReadOnlyList<string> groups) => groups[RandomNumberGenerator.GetInt32(groups.Count)];
}
