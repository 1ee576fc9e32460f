using System.Collections.Generic;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Lays out the seat rows of a team in columns by team layout, players before empty seats.</summary>
public sealed class UITableTeamPlayers(IReadOnlyDictionary<GameDistribution, int> columns) : UITeam
{
    private Table Table => Node.Require<Table>();

    protected override void OnCreated()
    {
        Table.Order = Compare;
        base.OnCreated();
    }

    protected override void Bind(Game game, Subscriptions subscriptions) => Table.Columns = columns[game.Settings.Distribution];

    // More users first; on a tie the later row comes first.
    private static int Compare(SceneObject first, SceneObject second)
    {
        var byUsers = UsersIn(second).CompareTo(UsersIn(first));
        return byUsers != 0 ? byUsers : second.SiblingIndex.CompareTo(first.SiblingIndex);
    }

    private static int UsersIn(SceneObject row) => row.FindAllBelow<UIUser>(includeInactive: false).Count;
}
