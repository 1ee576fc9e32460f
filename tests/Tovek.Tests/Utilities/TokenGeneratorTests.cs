/*
 * Tests random tokens through properties that must hold for each draw, since no single output can
 * be predicted. One theory matches length and character groups against patterns over repeated
 * draws, and the other measures on a long token how the probability mode shares out the
 * characters.
 */
using System.Linq;
using static Tovek.Utilities.TokenGenerator;

namespace Tovek.Tests.Utilities;

public sealed class TokenGeneratorTests
{
    private const string Special = @"[,;.:\-_%$&+*/?!()\[\]{}]";

    /// <summary>
    /// A negative length gives an empty token. Three characters cannot cover four groups, so that
    /// row only limits the alphabet; from four on, one lookahead per group demands a member of
    /// each.
    /// </summary>
    [Theory]
    [InlineData(-1, TokenType.Numeric, TokenComposition.Any, "^$")]
    [InlineData(12, TokenType.Numeric, TokenComposition.Any, "^[0-9]{12}$")]
    [InlineData(32, TokenType.AlphaNumeric, TokenComposition.Any, "^[a-zA-Z0-9]{32}$")]
    [InlineData(2, TokenType.Alphabetic, TokenComposition.OneOfEachAtLeast, "^([a-z][A-Z]|[A-Z][a-z])$")]
    [InlineData(3, TokenType.AlphanumericAndSpecials, TokenComposition.OneOfEachAtLeast, $"^([a-zA-Z0-9]|{Special}){{3}}$")]
    [InlineData(
        4,
        TokenType.AlphanumericAndSpecials,
        TokenComposition.OneOfEachAtLeast,
        $"^(?=.*[a-z])(?=.*[A-Z])(?=.*[0-9])(?=.*{Special}).{{4}}$")]
    [InlineData(
        6,
        TokenType.AlphanumericAndSpecials,
        TokenComposition.OneOfEachAtLeast,
        $"^(?=.*[a-z])(?=.*[A-Z])(?=.*[0-9])(?=.*{Special}).{{6}}$")]
    public void A_token_has_its_length_and_its_groups(int length, TokenType type, TokenComposition composition, string pattern)
    {
        for (var draw = 0; draw < 200; draw++)
        {
            // The remainder alternates between the two probability modes, so both face the same
            // pattern.
            Assert.Matches(pattern, Generate(length, type, composition, (Probability)(draw % 2)));
        }
    }

    // The bounds lie ten standard deviations out.
    [Theory]
    [InlineData(Probability.CharacterEquivalent, 10 / 62.0)]
    [InlineData(Probability.TypeEquivalent, 1 / 3.0)]
    public void Either_characters_or_groups_are_equally_likely(Probability probability, double shareOfDigits)
    {
        // Digits are 10 of the 62 characters but one of three groups, hence the two expected
        // shares. At this length all 62 characters should turn up.
        var token = Generate(10_000, TokenType.AlphaNumeric, TokenComposition.OneOfEachAtLeast, probability);

        Assert.Equal(shareOfDigits, token.Count(char.IsDigit) / 10_000.0, tolerance: 0.05);
        Assert.Equal(62, token.Distinct().Count());
    }
}
