using System;
using Tovek.Games.Data;

namespace Pathwick.Client.UI.Localization;

/// <summary>The language that the user reads, read at the moment of each localisation, and the news of its change.</summary>
public static class SelectedLanguage
{
    private static Func<LanguageCode> read = static () => LanguageCode.EN;
    private static Func<ILanguageSource?> source = static () => null;

    public static LanguageCode Current => read();

    /// <summary>The settings state that holds the choice now; a new main-screen state brings a new one.</summary>
    public static ILanguageSource? Source => source();

    /// <summary>Connects the choice of the user, once the settings state exists.</summary>
    public static void Use(Func<ILanguageSource?> settings)
    {
        source = settings;
        read = () => settings()?.SelectedLanguage ?? LanguageCode.EN;
    }
}
