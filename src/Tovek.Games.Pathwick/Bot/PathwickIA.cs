using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Tovek.Games.IA;

/// <summary>A bot that looks no further than its own turn and only tries not to fall.</summary>
public sealed class PathwickIA(Game game, IReadOnlyDictionary<IUser, List<IACriterial>> criterialsByUser)
    : GameIA(game, criterialsByUser.ToDictionary(entry => entry.Key.Id, entry => entry.Value))
{
    // A last survivor who trails on distance keeps the turn, so without a bound one frame would search the rest of the match.
    private const int MaxGeneratedMoves = 200;

    /// <summary>Plays for the users, each by the criteria of their present Elo category.</summary>
    public PathwickIA(Game game, IEnumerable<IUser> users)
        : this(game, users.ToDictionary(user => user, user => GetCriterials(user.Require<UserElo>().EloCategory)))
    {
    }

    public static List<IACriterial> GetCriterials(EloCategory category) =>
        Enum.IsDefined(category) ? [new SelfEliminatedCriterial(weight: -1)] : throw new NotImplementedException();

    public override void CalculateUserAction(int playerId)
    {
        var isOwnTurn = new DataCondition(
            $"ActiveUser_{playerId}",
            data => data is PathwickData { IsFinished: false } match && match.ActivePlayers.IsActivePlayer(playerId));
        RefineWhile(playerId, isOwnTurn, MaxGeneratedMoves);
    }

    public override bool AreEquals(IGameDataAction action1, IGameDataAction action2) =>
        action1 is PlaceTileAction first && action2 is PlaceTileAction second && Identify(first) == Identify(second);

    protected override List<IGameDataAction> GetPossibleActions(GameData data) =>
        data is PathwickData match ? [.. match.GetPossibleActions()] : [];

    private static (int, int, string?, PathwickRotation) Identify(PlaceTileAction move) =>
        (move.ClientId, move.GameId, move.TileId, move.Rotation);
}
