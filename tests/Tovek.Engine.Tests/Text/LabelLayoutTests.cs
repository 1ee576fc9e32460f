using System;
using System.Linq;
using System.Numerics;
using CsCheck;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Text;

// At size 20 a character is 10 units wide and a line 25 high.
public sealed class LabelLayoutTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Label label = new() { Font = new BlockFont(), FontSize = 20, Width = 60, Height = 100 };

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData("ab cde fg", "ab cde\nfg")]
    [InlineData("abcdef    gh", "abcdef\ngh")]
    [InlineData("ab\r\n\ncd\n", "ab\n\ncd\n")]
    [InlineData("ab 12\u00a0€€", "ab\n12\u00a0€€")]
    [InlineData("a bcdefghij", "a\nbcdefg\nhij")]
    [InlineData("abcde😀😀", "abcde😀\n😀")]
    [InlineData("<tint FF0000>abc</tint>def", "abcdef")]
    [InlineData("<b></tint>", "<b></t\nint>")]
    [InlineData(null, "")]
    public void Text_wraps_at_blanks_and_line_breaks_and_else_between_characters(string? text, string printed)
    {
        label.Text = text;

        Assert.Equal((printed, 20), (label.Layout?.ToString(), label.PrintedFontSize));
    }

    [Fact]
    public void Wrapping_loses_no_character_and_stays_within_the_width()
    {
        label.Overflow = TextOverflow.ResizeHeight;

        Gen.Select(Gen.String[Gen.Char["ab  \n"], 0, 40], Gen.Int[10, 90]).Sample(
            (text, width) =>
            {
                (label.Text, label.Width) = (text, width);
                Assert.Equal(text.Where(char.IsLetter), $"{label.Layout}".Where(char.IsLetter));
                Assert.InRange(label.PrintedSize.X, 0, width);
            },
            threads: 1);
    }

    [Fact]
    public void A_label_whose_text_keeps_changing_lays_out_each_text_as_a_new_label_would()
    {
        // A label lays each text out in the storage of the one before, so a longer or shorter text must leave nothing behind.
        (label.Ellipsis, label.MaxLines) = (true, 3);
        Gen.Select(Gen.String[Gen.Char["ab \n"], 0, 30], Gen.Enum<TextOverflow>()).Sample(
            (text, overflow) =>
            {
                (label.Overflow, label.Width, label.Height, label.Text) = (overflow, 60, 100, text);
                var fresh = new Label { Font = new BlockFont(), FontSize = 20, Width = 60, Height = 100, Ellipsis = true, MaxLines = 3 };
                (fresh.Overflow, fresh.Text) = (overflow, text);
                Assert.Equal(
                    (fresh.Layout?.ToString(), fresh.PrintedSize, fresh.PrintedFontSize, fresh.Layout?.Fits),
                    (label.Layout?.ToString(), label.PrintedSize, label.PrintedFontSize, label.Layout?.Fits));
            },
            threads: 1);
    }

    [Theory]
    [InlineData(false, 0, 50, "one\ntwo th")]
    [InlineData(true, 0, 50, "one\ntwo t…")]
    [InlineData(true, 1, 100, "one t…")]
    [InlineData(false, 0, 10, "one tw")]
    public void Clamping_cuts_off_what_has_no_room(bool ellipsis, int maxLines, int height, string printed)
    {
        (label.Overflow, label.Ellipsis, label.MaxLines, label.Height) = (TextOverflow.Clamp, ellipsis, maxLines, height);
        label.Text = "one two three";

        Assert.Equal((printed, 20), (label.Layout?.ToString(), label.PrintedFontSize));
    }

    [Theory]
    [InlineData(20, 8, 14)]
    [InlineData(21, 8, 15)]
    [InlineData(20, 500, 2)]
    [InlineData(21, 500, 1)]
    public void Shrinking_goes_down_in_steps_of_two(int fontSize, int length, int printedSize)
    {
        (label.MaxLines, label.FontSize, label.Text) = (1, fontSize, new string('a', length));

        Assert.Equal(printedSize, label.PrintedFontSize);
    }

    [Theory]
    [InlineData(TextOverflow.ResizeFreely, 0, 130, 26, 20)]
    [InlineData(TextOverflow.ResizeFreely, 80, 70, 50, 20)]
    [InlineData(TextOverflow.ResizeHeight, 0, 60, 76, 20)]
    [InlineData(TextOverflow.ResizeWidth, 0, 130, 40, 20)]
    [InlineData(TextOverflow.ResizeWidth, 80, 56, 40, 16)]
    public void A_resizing_label_takes_an_even_size_around_its_text(
        TextOverflow overflow, int limit, int width, int height, int printedSize)
    {
        (label.Height, label.WidthLimit, label.Text) = (40, limit, "one two three");
        label.Overflow = overflow;

        Assert.Equal((width, height, printedSize), (label.Width, label.Height, label.PrintedFontSize));
    }

    [Fact]
    public void A_resizing_label_grows_away_from_one_anchor_and_shrinks_its_text_between_two()
    {
        label.Overflow = TextOverflow.ResizeWidth;
        test.Attach(new Widget { Width = 100 }, new SceneObject("Label", label));
        label.Left = new Anchor(AnchorTarget.Parent, 0, 0);

        label.Text = "abcdefghijklmnopqrst";
        Assert.Equal((-50, 150), (label.WorldRect.Left, label.WorldRect.Right));

        label.MaxLines = 1;
        label.Right = new Anchor(AnchorTarget.Parent, 1, 0);
        Assert.Equal((TextOverflow.Shrink, 100, 10), (label.Overflow, label.Width, label.PrintedFontSize));
    }

    [Fact]
    public void Growing_to_the_text_never_shrinks_but_the_natural_size_does()
    {
        label.Text = "one two three";

        label.GrowToText();
        Assert.Equal(new Vector2(130, 100), label.Size);

        label.TakeNaturalSize();
        Assert.Equal((new Vector2(130, 26), 20), (label.Size, label.PrintedFontSize));
    }

    [Fact]
    public void Carets_selections_and_points_agree_on_a_wrapped_text()
    {
        (label.Pivot, label.Text) = (Pivot.TopLeft, "abc defg\n");

        Assert.Equal(new Vector2(20, -12.5f), label.CaretAt(2).Center);
        Assert.Equal(new Vector2(0, -37.5f), label.CaretAt(4).Center);
        Assert.Equal(new Vector2(0, -62.5f), label.CaretAt(9).Center);
        Assert.All(Enumerable.Range(0, 10), index => Assert.Equal(index, label.IndexAt(label.CaretAt(index).Center)));
        Assert.Equal(3, label.IndexAt(new Vector2(500, 500)));
        Assert.Equal([new Rect(10, -25, 40, 0), new Rect(0, -50, 20, -25)], label.SelectionBetween(6, 1));
    }

    [Theory]
    [InlineData("0123456789", 10, 0, 4)]
    [InlineData("0123456789", 6, 3, 3)]
    [InlineData("0123456789", 1, 3, 1)]
    [InlineData("0123456", 7, 4, 1)]
    [InlineData("012345    ", 10, 0, 4)]
    public void A_long_line_scrolls_no_further_than_the_caret_needs(string text, int caret, int before, int offset) =>
        Assert.Equal(offset, label.OffsetShowing(text, caret, before));
}
