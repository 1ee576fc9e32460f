using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Names its game mode in the game's own words.</summary>
/// <param name="suffix">Ends the key of another word of the mode, such as "_About" for what it is about.</param>
public sealed class UILabelGameMode(GameMode mode = GameMode.Mode1, string suffix = "") : UIGameMode(mode)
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

    private void Show(GameMode shown) =>
        Node.Require<UILabelExtended>().Localize(ControlsGame.GameName + "_Setting_GameMode_" + shown + suffix);
}
