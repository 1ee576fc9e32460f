using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Names its game mode in the game's own words.</summary>
public sealed class UILabelGameMode(GameMode mode = GameMode.Mode1) : UIGameMode(mode)
{
    protected override void OnCreated() => Show(Mode);

    public override GameMode Mode
    {
        get => base.Mode;
        set
        {
            base.Mode = value;
            Show(value);
        }
    }

    private void Show(GameMode shown) => Node.Require<UILabelExtended>().Localize(ControlsGame.GameName + "_Setting_GameMode_" + shown);
}
