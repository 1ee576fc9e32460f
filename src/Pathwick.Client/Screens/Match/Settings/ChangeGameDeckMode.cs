using Pathwick.Client.Screens.Lobby.Settings;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Steps how the deck is made to the next or the previous value.</summary>
public sealed class ChangeGameDeckMode(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangePathwickSetting<PathwickDeckMode>(PathwickSettingFields.DeckMode, direction, anyOption)
{
    public const string PROPERTYNAME = "DeckMode";
}
