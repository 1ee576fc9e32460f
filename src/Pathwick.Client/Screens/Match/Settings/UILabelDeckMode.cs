using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names how the deck is made.</summary>
public sealed class UILabelDeckMode() : UILabelPathwickSetting<PathwickDeckMode>(PathwickSettingFields.DeckMode)
{
    public const string PROPERTYNAME = "DeckMode";
}
