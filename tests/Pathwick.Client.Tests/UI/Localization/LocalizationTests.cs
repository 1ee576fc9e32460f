/*
 * Checks the lookup of words and the labels that show them. The lookup tests call the localization
 * directly and compare text, result and log. The label tests attach a word manager and a label,
 * then change the language, the text or the client and read the label again. The language source
 * and the client are static, so the constructor installs a source for each test and the clean-up
 * resets the client.
 */
using System;
using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Logging;
using Tovek.GameClients.Managers;
using Tovek.Games.Data;
using Tovek.Games.Managers;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Localization;

public sealed class LocalizationTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly ChosenLanguage settings = new();

    public LocalizationTests() => SelectedLanguage.Use(() => settings);

    public void Dispose()
    {
        App.Reset();
        test.Dispose();
    }

    /// <summary>
    /// The result is true only if the chosen language has a text and the parameters fill it.
    /// English stands in with false, and a word with neither gives its key; Spanish never stands in
    /// for English. An empty Spanish text still counts as present, surplus parameters are ignored,
    /// and a missing one leaves the placeholder in the text and logs a warning.
    /// </summary>
    [Theory]
    [InlineData("ES", new[] { "ES:Hola {0}" }, new[] { "Ana" }, "Hola Ana", true, "")]
    [InlineData("ES", new[] { "ES:Hola {0}" }, new string[0], "Hola {0}", false, "Language: 'ES'")]
    [InlineData("ES", new[] { "ES:Hola" }, new[] { "Ana", "Eva" }, "Hola", true, "")]
    [InlineData("ES", new[] { "EN:Hello {0}" }, new[] { "Ana" }, "Hello Ana", false, "")]
    [InlineData("ES", new[] { "EN:Hello", "ES:" }, new string[0], "", true, "")]
    [InlineData("ES", new string[0], new[] { "x" }, "Key", false, "")]
    [InlineData("EN", new[] { "ES:Hola" }, new[] { "x" }, "Key", false, "")]
    public void A_word_gives_its_language_else_english_else_its_key(
        string language, string[] texts, string[] parameters, string expected, bool found, string warning)
    {
        var word = new Word { Id = "Key", VersionDate = DateTime.MinValue };
        // Splitting into at most two parts keeps later colons in the text and turns "ES:" into an
        // empty text instead of a missing one.
        foreach (var entry in texts.Select(text => text.Split(':', 2)))
        {
            word[Enum.Parse<LanguageCode>(entry[0])] = entry[1];
        }

        var result = TovekLocalization.TryLocalize(word, Enum.Parse<LanguageCode>(language), parameters, out var text);

        Assert.Equal((expected, found), (text, result));
        var warnings = test.Log.Lines.Where(line => line.Severity == LogSeverity.Warning).Select(line => line.Message).ToList();
        Assert.Equal(warning.Length > 0, warnings.Count == 1);
        Assert.All(warnings, line => Assert.Contains("Parameters do not match \nnKey: 'Key' \n" + warning, line));
    }

    [Theory]
    [InlineData(null, "", "")]
    [InlineData("", "", "")]
    [InlineData("No_Such_Key", "No_Such_Key", "Localization error: Word does not exist \nnKey: 'No_Such_Key' ")]
    public void A_key_without_a_word_gives_itself_with_one_warning_and_an_empty_key_gives_nothing(string? key, string expected, string warning)
    {
        Assert.False(TovekLocalization.TryLocalize(key, LanguageCode.EN, [], out var text));

        Assert.Equal(expected, text);
        // Joining every logged message checks the wording and also that nothing else was logged,
        // which for a null or empty key means no message at all.
        Assert.Equal(warning, string.Concat(test.Log.Lines.Select(line => line.Message)));
    }

    [Fact]
    public void A_label_follows_the_language_and_puts_its_word_back_over_a_text_set_directly()
    {
        var label = new UILabelExtended { Text = "Base_Menu" };
        test.Attach(new ManagerWords(), label);
        SelectedLanguage.Use(() => settings);
        label.Localize();
        var english = label.Text;

        // The label now shows a text that is no key. The language change must still find "Menú",
        // so the label has to remember its key apart from what it shows.
        label.Text = "12";
        settings.Choose(LanguageCode.ES);

        Assert.Equal(("Menu", "Menú"), (english, label.Text));
    }

    [Fact]
    public void A_label_shows_its_key_until_the_client_exists_and_localises_then_once()
    {
        App.Reset();
        test.Attach(new ManagerWords());
        // The words are ready before the label is attached, so the missing client is the only
        // thing that it can be waiting for.
        test.Frame();
        var label = new UILabelExtended { Text = "Base_Menu", localize = true };
        test.Attach(label);
        var before = label.Text;

        // Setting the client localizes the label at once, without a frame. The second client
        // further down must not do so again, or it would overwrite the "3".
        App.Client = new ClientManager(new QuietSocket(), new ModelManager(), new ActionResolverManager());
        var localized = label.Text;
        label.Text = "3";
        App.Client = new ClientManager(new QuietSocket(), new ModelManager(), new ActionResolverManager());

        Assert.Equal(("Base_Menu", "Menu", "3"), (before, localized, label.Text));
        App.Reset();
    }

    [Fact]
    public void A_label_prints_at_no_more_than_its_largest_font_size_and_keeps_its_layout_at_zero()
    {
        var label = new UILabelExtended { Font = test.Stage.Assets.Font("fonts/Nunito-SemiBold.ttf"), FontSize = 40, Width = 400, Height = 100 };
        label.Text = "Pathwick";
        test.Attach(label);

        // The text fits its box at 40, so only the limit brings it down to 30. A limit of 0 keeps
        // the 30 even for a new text. The limit of 999 is held to 256, and the label returns to
        // its own size of 40.
        label.maxFontSize = 30;
        var clamped = label.PrintedFontSize;
        label.maxFontSize = 0;
        label.Text = "Pathwick and more";
        var kept = label.PrintedFontSize;
        label.maxFontSize = 999;

        Assert.Equal((30, 30, 40, 256), (clamped, kept, label.PrintedFontSize, label.maxFontSize));
    }

    /// <summary>
    /// Swallows what is sent, so that a client can be created without a connection.
    /// </summary>
    private sealed class QuietSocket : ISocket
    {
        public void Send(byte[] bytes)
        {
        }

        public void Send(string text)
        {
        }
    }
}
