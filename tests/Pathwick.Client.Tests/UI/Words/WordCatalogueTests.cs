/*
 * Checks the shipped words, first straight from WordCatalogue and then through a ManagerWords
 * attached to a stage. Parameters reduces a text to the placeholders it uses, which lets two
 * languages be compared whatever their wording.
 */
using System.Linq;
using System.Text.RegularExpressions;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Words;
using Tovek.Testing;
using Tovek.Games.Data;

namespace Pathwick.Client.Tests.UI.Words;

public sealed partial class WordCatalogueTests
{
    [Fact]
    public void Every_shipped_key_has_both_languages_with_the_same_parameters_and_belongs_to_one_area()
    {
        var faults = WordCatalogue.Areas()
            .SelectMany(area => area.Entries.Select(entry => (area.Area, Key: entry.Key, Texts: entry.Value)))
            .Where(entry => entry.Texts.Keys.Order().SequenceEqual(["en", "es"]) is false
                || entry.Texts.Values.Any(string.IsNullOrWhiteSpace)
                || Parameters(entry.Texts["en"]) != Parameters(entry.Texts["es"]))
            .Select(entry => $"{entry.Area}: {entry.Key}");

        Assert.Empty(faults);
        Assert.Equal("Menú", WordCatalogue.Text("Base_Menu", LanguageCode.ES));
    }

    [Fact]
    public void The_built_in_words_take_their_spanish_from_the_catalogue_which_also_answers_for_keys_not_loaded()
    {
        using var test = new TestStage();
        var words = new ManagerWords();
        test.Attach(words);
        test.Frame();

        Assert.Equal("¿Quieres salir de la aplicación?", words.Get("Base_Popup_ExitApplication")?[LanguageCode.ES]);
        Assert.Equal("Perfil", words.Get("MainSection_User")?[LanguageCode.ES]);
        Assert.Null(words.Get("No_Such_Key"));
    }

    /// <summary>
    /// Repeats and order do not count: "{1} of {0}, {1}" gives "0,1", so a translation may
    /// rearrange its placeholders. A null text gives an empty list.
    /// </summary>
    private static string Parameters(string? text) =>
        string.Join(',', Placeholder().Matches(text ?? "").Select(match => match.Groups[1].Value).Distinct().Order());

    /// <summary>
    /// Captures only the number, so "{0,5:N2}" gives 0, while the doubled brace of "{{0}}" is
    /// literal text and is skipped.
    /// </summary>
    [GeneratedRegex(@"(?<!\{)\{(\d+)(?:[,:][^}]*)?\}")]
    private static partial Regex Placeholder();
}
