using System;
using Pathwick.Client.Shell.StartUp;
using Tovek.Engine.Logging;
using Tovek.Games.Data;

namespace Pathwick.Client.UI.Localization;

/// <summary>Turns a word key into the text that the user reads, in the selected language, else English, else the key itself.</summary>
public static class TovekLocalization
{
    private const LanguageCode Fallback = LanguageCode.EN;

    /// <summary>The loaded word of the key, or null; an empty key is not looked up.</summary>
    public static Word? GetWord(string? key) => string.IsNullOrEmpty(key) ? null : ManagerWords.Instance?.Get(key);

    /// <summary>True only when the language had a translation and the parameters fitted it.</summary>
    public static bool TryLocalize(Word word, LanguageCode language, object?[] parameters, out string text)
    {
        var languages = word.Languages;
        var (tried, translation, found) = languages.Contains(language) ? (language.ToString(), word[language] ?? "", true)
            : languages.Contains(Fallback) ? (Fallback.ToString(), word[Fallback] ?? "", false)
            : ("", word.Id, false);
        try
        {
            text = string.Format(null, translation, parameters);
            return found;
        }
        catch (FormatException)
        {
            var shownTranslation = tried.Length == 0 ? "" : translation;
            Log.Warning(
                $"Localization error: Parameters do not match \nnKey: '{word.Id}' \nLanguage: '{tried}' \nTranslation: '{shownTranslation}' " +
                $"\nParameters: {string.Join(", ", parameters)} ");
            text = translation;
            return false;
        }
    }

    public static bool TryLocalize(string? key, LanguageCode language, object?[] parameters, out string text)
    {
        text = "";
        if (string.IsNullOrEmpty(key))
        {
            return false;
        }

        if (GetWord(key) is { } word)
        {
            return TryLocalize(word, language, parameters, out text);
        }

        Log.Warning($"Localization error: Word does not exist \nnKey: '{key}' ");
        text = key;
        return false;
    }

    public static string Localize(string? key, params object?[] parameters) => Localize(key, SelectedLanguage.Current, parameters);

    public static string Localize(string? key, LanguageCode language, params object?[] parameters)
    {
        TryLocalize(key, language, parameters, out var text);
        return text;
    }

    public static string Localize(Word word, LanguageCode language, params object?[] parameters)
    {
        TryLocalize(word, language, parameters, out var text);
        return text;
    }
}
