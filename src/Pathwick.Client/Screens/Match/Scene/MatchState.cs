using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>Where the board screen finds the state of its match, which is replaced whenever a match screen opens.</summary>
public static class MatchState
{
    public static ControlsInGame InGame => App.Controls.Main.Game.InGame;
}
