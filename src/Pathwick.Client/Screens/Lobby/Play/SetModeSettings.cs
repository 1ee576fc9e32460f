using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>Shows, on the setting widgets of its object, the settings that a match of its mode is played with.</summary>
/// <remarks>Four seats, each for itself, with the mode's rule set; the server holds the rest.</remarks>
public sealed class SetModeSettings : UIGameMode
{
    public override GameMode Mode
    {
        get => base.Mode;
        set
        {
            base.Mode = value;
            var settings = new PathwickSettings { Rules = value.Rules(), Distribution = GameDistribution.AllVsAll4 };
            Node.Hand<UIGameSettings>(widget => widget.Settings = settings);
        }
    }
}
