/*
 * Stores the language that UIParentLanguages handed to this entry; choosing the current one
 * changes nothing.
 */
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Chooses its language when clicked.</summary>
public sealed class SelectLanguage : UILanguage, IClickListener
{
    public void OnClicked() => UserSettings.Current.SelectedLanguage = Language;
}
