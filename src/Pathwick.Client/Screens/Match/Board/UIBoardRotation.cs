using System.Collections.Generic;
using Pathwick.Client.Shell;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Turns the board so that the client sees it from its own seat, by one fixed angle for each seat number; the hand turns with it.</summary>
/// <remarks>A spectator, and seat 0, see it unturned.</remarks>
public sealed class UIBoardRotation : SceneBehaviour
{
    public Dictionary<PathwickBoard, float> rotations = new() { [PathwickBoard.Classic5x5] = 90, [PathwickBoard.Classic6x6] = 90 };

    protected override void OnCreated()
    {
        if (App.GetGameData<PathwickData>() is not { } data || App.Player is not { } player)
        {
            return;
        }

        var seat = data.Board.GetPlayerPosition(player);
        if (seat > 0 && rotations.TryGetValue(data.Settings.BoardType, out var angle))
        {
            Node.Angle += angle * seat;
        }
    }
}
