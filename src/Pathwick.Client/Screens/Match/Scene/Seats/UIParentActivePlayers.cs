/*
 * Keeps a dictionary from each active seat to the widgets built for it, in step with the module's
 * turn events. Binding subscribes first and then adds the seats already active; release destroys
 * the groups still shown, so a later binding starts empty.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>Shows one group of widgets for each seat that has the turn, made anew at every turn.</summary>
public sealed class UIParentActivePlayers(Func<SceneObject> playerTemplate) : UIGame
{
    public Func<SceneObject> playerTemplate = playerTemplate;

    /// <summary>
    /// Keyed by the player object itself, whatever equality its class defines.
    /// </summary>
    private readonly Dictionary<Player, SceneObject> players = new(ReferenceEqualityComparer.Instance);

    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        if (game.Data?.Get<ActivePlayersModule>() is not { } active)
        {
            return;
        }

        subscriptions.Listen<Player>(h => active.OnAddActivePlayer += h, h => active.OnAddActivePlayer -= h, Add);
        subscriptions.Listen<Player>(h => active.OnRemoveActivePlayer += h, h => active.OnRemoveActivePlayer -= h, Remove);
        // The keys are copied first, since Remove takes entries out of the dictionary being
        // walked.
        subscriptions.OnRelease(() => players.Keys.ToList().ForEach(Remove));
        active.ActivePlayers.ForEach(Add);
    }

    private void Add(Player player)
    {
        // A seat that already has a group is skipped, so repeated adds never build a second one.
        if (!players.ContainsKey(player))
        {
            players[player] = Node.Attach(playerTemplate()).Hand<UIUser>(widget => widget.User = player.User);
        }
    }

    private void Remove(Player player)
    {
        if (players.Remove(player, out var group))
        {
            group.Destroy();
        }
    }
}
