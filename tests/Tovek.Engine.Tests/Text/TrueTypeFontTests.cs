using System.Linq;
using System.Text;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.Platform;

namespace Tovek.Engine.Tests.Text;

public sealed class TrueTypeFontTests
{
    [Theory]
    [InlineData("fonts/Nunito-SemiBold.ttf")]
    [InlineData("fonts/Nunito-ExtraBold.ttf")]
    public void The_fonts_cover_both_languages_and_store_prices_and_draw_a_placeholder_for_the_rest(string path)
    {
        var font = new TrueTypeFont(new AssetFolder().Read(path));
        var placeholder = Ink(new Rune('漢'));

        Assert.Contains(placeholder, ink => ink > 0);
        Assert.All("áéíóúüñÁÉÍÓÚÜÑ¿¡€£¥$₹₽…×".EnumerateRunes(), character => Assert.NotEqual(placeholder, Ink(character)));
        Assert.All("\u00a0\u202f".EnumerateRunes(), space => Assert.True(Ink(space) is [] && font.Advance(space) > 0));

        byte[] Ink(Rune character) => font.Rasterize(character, 20, 0).Coverage;
    }

    [Fact]
    public void Sizes_are_em_squares_and_a_shift_moves_ink_without_losing_any()
    {
        var font = new TrueTypeFont(new AssetFolder().Read("fonts/Nunito-SemiBold.ttf"));
        var (aligned, shifted) = (font.Rasterize(new Rune('H'), 50, 0), font.Rasterize(new Rune('H'), 50, 0.5f));

        Assert.InRange(aligned.Top, 35, 37);
        Assert.NotEqual(aligned.Coverage, shifted.Coverage);
        Assert.Equal(1, shifted.Coverage.Sum(ink => (double)ink) / aligned.Coverage.Sum(ink => ink), 0.01);
        Assert.True(font.Kerning(new Rune('A'), new Rune('V')) < 0);
    }
}
