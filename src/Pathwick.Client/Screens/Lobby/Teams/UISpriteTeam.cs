using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Shows the picture of its team, or none in a game where everyone plays alone.</summary>
public sealed class UISpriteTeam(IReadOnlyDictionary<int, string> sprites) : UITeam
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions) =>
        Node.Require<Sprite>().SpriteName = game.Settings.Distribution.IsAllVsAll() ? string.Empty : sprites[team.Id];
}
