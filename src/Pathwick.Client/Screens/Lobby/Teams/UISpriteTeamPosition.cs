using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Shows the picture of its team's ranking place in the running match.</summary>
public sealed class UISpriteTeamPosition(IReadOnlyDictionary<int, string> sprites) : UITeam
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions) =>
        subscriptions.FollowPosition(game, team, position => Node.Require<Sprite>().SpriteName = sprites[position]);
}
