/*
 * Keeps the language in memory, starting with English, and tells its listeners about every choice,
 * even a repeated one.
 */
using System;
using Pathwick.Client.UI.Localization;
using Tovek.Games.Data;

namespace Pathwick.Client.Tests.UI.Localization;

/// <summary>A settings state whose language a test chooses.</summary>
internal sealed class ChosenLanguage : ILanguageSource
{
    public event Action? onChangeSelectedLanguage;

    public LanguageCode SelectedLanguage { get; private set; } = LanguageCode.EN;

    public void Choose(LanguageCode language)
    {
        // Stored before the event, so that listeners read the new language.
        SelectedLanguage = language;
        onChangeSelectedLanguage?.Invoke();
    }
}
