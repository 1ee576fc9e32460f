using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>True for the cell in front of the client's token, where the client's next tile will go.</summary>
/// <remarks>
/// A client without a token, a spectator, gets false, and so does a token that has left the board: the cell that it faces
/// then is one of the border, where no tile can go.
/// </remarks>
public sealed class EvaluateSelectedSector : UIGameComponentBehaviour<PathwickSector>, IConditionEvaluator
{
    public PathwickToken? clientToken;

    protected override void Bind(PathwickSector sector, Subscriptions subscriptions)
    {
        clientToken = App.Player is { } player ? App.GetGameData<PathwickData>()?.Board.GetComponentInChildren<PathwickToken>(player.Id) : null;
        subscriptions.OnRelease(() => clientToken = null);
        if (clientToken is not { } token)
        {
            Evaluation.SetFalse();
            return;
        }

        subscriptions.Listen<IGameComponent, IGameContainer?>(
            h => token.onSetContainer += h,
            h => token.onSetContainer -= h,
            (_, _) => Evaluation.Set(Faces(token, sector)));

        // A move taken back moves the token before it lifts the tile.
        subscriptions.Listen<IGameComponent>(
            h => sector.onRemoveGameComponent += h,
            h => sector.onRemoveGameComponent -= h,
            _ => Evaluation.Set(Faces(token, sector)));
        Evaluation.Set(Faces(token, sector));
    }

    private static bool Faces(PathwickToken token, PathwickSector sector) => token.FacedSector == sector && sector.Tile is null;
}
