using System;
using Tovek.Games.Data;

namespace Pathwick.Client.UI.Localization;

/// <summary>The settings state that holds the user's language.</summary>
public interface ILanguageSource
{
    event Action? onChangeSelectedLanguage;

    LanguageCode SelectedLanguage { get; }
}
