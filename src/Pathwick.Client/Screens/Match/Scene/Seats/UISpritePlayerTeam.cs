using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>Shows the picture of its seat's team; in a match of all against all there are no teams to show.</summary>
public sealed class UISpritePlayerTeam(IReadOnlyDictionary<int, string> sprites) : UIPlayer
{
    public IReadOnlyDictionary<int, string> sprites = sprites;

    protected override void Bind(Player player, Subscriptions subscriptions)
    {
        if (App.Game is not { } game)
        {
            return;
        }

        Node.Require<Sprite>().SpriteName = game.Settings.Distribution.IsAllVsAll() ? "" : sprites[player.Team.Id];
    }
}
