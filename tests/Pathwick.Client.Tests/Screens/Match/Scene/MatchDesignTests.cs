/*
 * Checks where the scene takes its pictures from: the board from the design the client selected,
 * each token from the design its owner selected, and both from the default art when nothing is
 * selected. The static IItemAtlases.Find is pointed at a test source before the scene is built.
 * That source records each atlas it makes in the built dictionary, which the assertions read to
 * compare by reference.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Tokens;
using Pathwick.Client.Screens.Shop.Skins;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

public sealed class MatchDesignTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();
    private readonly Dictionary<Item, Atlas> built = [];

    public MatchDesignTests() => IItemAtlases.Find = () => new Atlases(built);

    public void Dispose()
    {
        // Find is static and outlives the test, so later tests would get this one's atlases if it
        // were not set back.
        IItemAtlases.Find = IItemAtlases.FindManager;
        app.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_board_takes_the_clients_board_design_and_each_token_its_owners_token_design(bool designs)
    {
        var (board, othersToken) = (Item(ControlsGame.GameItemType.PathwickBoard), Item(ControlsGame.GameItemType.PathwickToken));
        if (designs)
        {
            // Both selections are made before the screen exists, so the scene meets them while it
            // is built. The board is a private selection of user 1, the token a public one of user
            // 2.
            app.User(1).Get<UserItemPrivateSelections>()!.Select(board);
            app.User(2).Get<UserItemPublicSelections>()!.Select(othersToken);
        }

        var screen = new MatchScreen(app);
        var art = MatchArt.Load(app.Stage.Stage.Assets);
        var cell = screen.Root.FindBelow<UIPathwickSector>()!.Node;
        var boardSprites = new[] { screen.HandTiles[0].Children.Single(child => child.Name == "Picture"), cell.Children.Single(child => child.Name == "Floor") }
            .Concat(screen.Root.FindAllBelow<UIPathwickTile>().Select(tile => tile.Node))
            .Select(node => node.Require<Sprite>().Atlas).ToList();
        Assert.All(boardSprites, atlas => Assert.Same(designs ? built[board] : art.Board, atlas));

        var tokens = screen.Root.FindAllBelow<UIPathwickToken>();
        Assert.Equal([1, 2], tokens.Select(token => token.Component!.Player!.Id).Order());
        foreach (var token in tokens)
        {
            var body = token.Node.Children.Single(child => child.Name == "Body").Require<Sprite>();
            // User 1 selects no token design, so that token keeps the default art even when
            // designs are in use.
            Assert.Same(designs && token.Component!.Player!.Id == 2 ? built[othersToken] : art.Token, body.Atlas);
        }
    }

    /// <summary>
    /// No atlas is built yet when the two items are made, so the count adds nothing and the type's
    /// value times ten keeps their ids apart.
    /// </summary>
    private GameItem Item(ControlsGame.GameItemType type) => new() { Id = built.Count + 1 + (int)type * 10, Type = type.ToString() };

    private sealed class Atlases(Dictionary<Item, Atlas> built) : IItemAtlases
    {
        /// <summary>
        /// The callback runs before the method returns, and a repeated request for an item gets the
        /// same atlas, without which the comparison by reference would fail.
        /// </summary>
        public void LoadAtlas(Item item, Action<Atlas> callback)
        {
            if (!built.TryGetValue(item, out var atlas))
            {
                built[item] = atlas = TestArt.NewAtlas();
            }

            callback(atlas);
        }

        public void UnloadAtlas(Item item)
        {
        }
    }
}
