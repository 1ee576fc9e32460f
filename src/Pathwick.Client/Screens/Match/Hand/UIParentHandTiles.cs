using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>The client's hand: one view per tile, in the order of the hand. A tile that comes into the hand becomes the selection.</summary>
/// <remarks>A spectator has no hand and sees none.</remarks>
public sealed class UIParentHandTiles(Func<SceneObject> handTileTemplate) : BoundBehaviour
{
    public Func<SceneObject> handTileTemplate = handTileTemplate;
    public PathwickData? data;
    public Deck<PathwickTile>? hand;

    private readonly Dictionary<PathwickTile, SceneObject> tiles = new(ReferenceEqualityComparer.Instance);

    public IReadOnlyDictionary<PathwickTile, SceneObject> Tiles => tiles;

    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        data ??= App.GetGameData<PathwickData>();
        if (data is null || App.Player is not { } player)
        {
            return;
        }

        var own = hand = data.Board.GetHand(player);
        subscriptions.Listen<IGameComponent>(h => own.onAddGameComponent += h, h => own.onAddGameComponent -= h, Add);
        subscriptions.Listen<IGameComponent>(h => own.onRemoveGameComponent += h, h => own.onRemoveGameComponent -= h, Remove);
        subscriptions.OnRelease(() => tiles.Clear());
        foreach (var tile in own.Elements)
        {
            Add(tile);
        }
    }

    private void Add(IGameComponent component)
    {
        if (component is not PathwickTile tile || tiles.ContainsKey(tile))
        {
            return;
        }

        var view = Node.Attach(handTileTemplate());
        view.Hand<IUIGameComponent<PathwickTile>>(widget => widget.Component = tile);
        if (tile.Player is { } owner)
        {
            view.Hand<UIPlayer>(widget => widget.Player = owner).Hand<UIUser>(widget => widget.User = owner.User);
        }

        tiles[tile] = view;
        Order();
        MatchState.InGame.SelectedTile = tile;
    }

    private void Remove(IGameComponent component)
    {
        if (component is not PathwickTile tile || !tiles.Remove(tile, out var view))
        {
            return;
        }

        view.Destroy();
        Order();

        // A tile that leaves the hand otherwise than by the client's own move, such as an eliminated player's, must not stay selected.
        if (MatchState.InGame.SelectedTile == tile)
        {
            MatchState.InGame.SelectedTile = null;
        }
    }

    // A tile taken back returns to its former place in the hand, and its view to the same place in the row.
    private void Order()
    {
        foreach (var (_, view) in tiles.OrderBy(entry => hand?.IndexOf(entry.Key) ?? 0))
        {
            view.MakeLastChild();
        }

        Node.Find<Arrangement>()?.RequestReposition();
    }
}
