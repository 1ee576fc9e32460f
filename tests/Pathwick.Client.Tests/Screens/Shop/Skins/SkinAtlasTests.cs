/*
 * Checks that a sprite wears the atlas of the item its user has selected, or the client is trying
 * on, and returns to its design atlas when nothing is shown. The constructor points the static
 * IItemAtlases.Find at a FakeAtlases, and Dispose must put FindManager back or later tests would
 * load from this fake. Each test dresses users through Wearing, attaches a skin through Skin, then
 * changes selections, try-ons or visibility and compares atlases by reference. The fake's Held
 * count shows whether each atlas a skin took was given up again.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Shop.Skins;
using Pathwick.Client.Shell;
using Pathwick.Client.Tests.Screens.Match.Players;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Skins;

public sealed class SkinAtlasTests : IDisposable
{
    private readonly TestStage test = new();
    /// <summary>
    /// The client has id 1, so model.User(2) is somebody else.
    /// </summary>
    private readonly TestModel model = new(clientId: 1);
    private readonly FakeAtlases atlases = new();
    private readonly Atlas design = TestArt.NewAtlas();
    private int nextItemId;

    public SkinAtlasTests() => IItemAtlases.Find = () => atlases;

    public void Dispose()
    {
        IItemAtlases.Find = IItemAtlases.FindManager;
        test.Dispose();
        model.Dispose();
    }

    [Fact]
    public void A_tried_on_board_dresses_the_clients_sprites_and_taking_it_back_brings_the_worn_one_back()
    {
        var (worn, tried, token) = (Game(ControlsGame.GameItemType.PathwickBoard), Game(ControlsGame.GameItemType.PathwickBoard),
            Game(ControlsGame.GameItemType.PathwickToken));
        var other = Wearing(model.User(2), publicly: [token]);
        Wearing(model.Client, privately: [worn]);
        var board = Skin(new UISpriteClientGameAtlas(ControlsGame.GameItemType.PathwickBoard));
        var othersToken = Skin(new UISpriteGameAtlas(ControlsGame.GameItemType.PathwickToken), other);
        Assert.Same(atlases.Of(worn), board.Atlas);

        App.Controls.Main.Shop.Preselect(tried);
        // The client tries on a token as well, which must not reach the token sprite that shows
        // user 2.
        App.Controls.Main.Shop.Preselect(Game(ControlsGame.GameItemType.PathwickToken));
        Assert.Same(atlases.Of(tried), board.Atlas);
        Assert.Same(atlases.Of(token), othersToken.Atlas);

        App.Controls.Main.Shop.Unpreselect(tried);
        Assert.Same(atlases.Of(worn), board.Atlas);
        // One atlas for each of the two sprites. The tried board's load was matched by an unload,
        // as was the first load of the worn one.
        Assert.Equal(2, atlases.Held);
    }

    [Fact]
    public void A_public_design_wins_over_a_private_one_and_another_type_changes_nothing()
    {
        var (own, shown) = (Game(ControlsGame.GameItemType.PathwickToken), Game(ControlsGame.GameItemType.PathwickToken));
        var user = Wearing(model.Client, privately: [own]);
        var token = Skin(new UISpriteGameAtlas(ControlsGame.GameItemType.PathwickToken), user);
        Assert.Same(atlases.Of(own), token.Atlas);

        user.Get<UserItemPublicSelections>()!.Select(shown);
        Assert.Same(atlases.Of(shown), token.Atlas);

        // Only loads from here on matter: a public board must not make the token skin load again,
        // not even the same atlas.
        var loads = atlases.Loads;
        user.Get<UserItemPublicSelections>()!.Select(Game(ControlsGame.GameItemType.PathwickBoard));
        Assert.Equal(loads, atlases.Loads);
    }

    [Fact]
    public void Letting_go_puts_the_design_atlas_back_and_an_atlas_that_comes_too_late_is_dropped()
    {
        var (crown, other) = (Interface(InterfaceItemType.Crown), Interface(InterfaceItemType.Crown));
        var user = Wearing(model.User(2), publicly: [crown]);
        var sprite = Skin(new UISpriteInterfaceAtlas(UISpriteInterfaceAtlas.Type.Crown), user);
        Assert.Same(atlases.Of(crown), sprite.Atlas);

        sprite.Node.Shown = false;
        Assert.Same(design, sprite.Atlas);
        Assert.Equal(0, atlases.Held);

        // From here the callbacks wait. Showing the node asks for crown, selecting asks for other,
        // and other is then delivered before crown. The late crown must neither replace other on
        // the sprite nor stay held, hence one atlas at the end.
        atlases.Holding = true;
        sprite.Node.Shown = true;
        user.Get<UserItemPublicSelections>()!.Select(other);
        atlases.DeliverNewestFirst();
        Assert.Same(atlases.Of(other), sprite.Atlas);
        Assert.Equal(1, atlases.Held);

        sprite.Node.Destroy();
        test.Frame();
        Assert.Equal(0, atlases.Held);
    }

    /// <summary>
    /// The explicit type argument picks the generic overload. Without it the call would bind to
    /// this same method, as C# prefers the non-generic match, and recurse without end.
    /// </summary>
    private Sprite Skin(UISpriteSkinAtlas<GameItem> skin, IUser? user = null) => Skin<GameItem>(skin, user);

    private Sprite Skin(UISpriteSkinAtlas<InterfaceItem> skin, IUser? user = null) => Skin<InterfaceItem>(skin, user);

    /// <summary>
    /// The sprite starts with the design atlas, so a test can tell whether a skin has replaced it
    /// or put it back. The user is set only when given, since the client's own skin finds its user
    /// itself.
    /// </summary>
    private Sprite Skin<T>(UISpriteSkinAtlas<T> skin, IUser? user)
        where T : PermanentItem
    {
        var node = test.Attach(new Sprite { Atlas = design, SpriteName = TestArt.Plain }, skin);
        if (user is not null)
        {
            skin.User = user;
        }

        return node.Require<Sprite>();
    }

    /// <summary>
    /// Ids count up from 1 within a test, so two items of one type still differ.
    /// </summary>
    private GameItem Game(ControlsGame.GameItemType type) => new() { Id = ++nextItemId, Type = type.ToString() };

    private InterfaceItem Interface(InterfaceItemType type) => new() { Id = ++nextItemId, Type = type };

    /// <summary>
    /// Adds whichever selections the user lacks and keeps those already there, then selects the
    /// public items before the private ones. A null array selects nothing.
    /// </summary>
    private static IUser Wearing(IUser user, PermanentItem[]? publicly = null, PermanentItem[]? privately = null)
    {
        var (shown, own) = (user.Get<UserItemPublicSelections>(), user.Get<UserItemPrivateSelections>());
        if (shown is null)
        {
            user.AddData(shown = new UserItemPublicSelections());
        }

        if (own is null)
        {
            user.AddData(own = new UserItemPrivateSelections());
        }

        Array.ForEach(publicly ?? [], item => shown.Select(item));
        Array.ForEach(privately ?? [], item => own.Select(item));
        return user;
    }

    private sealed class FakeAtlases : IItemAtlases
    {
        /// <summary>
        /// One atlas per item, built on first request and then reused, which is what lets the tests
        /// compare with Assert.Same.
        /// </summary>
        private readonly Dictionary<Item, Atlas> built = [];
        private readonly List<Action> waiting = [];

        public bool Holding { get; set; }

        public int Loads { get; private set; }

        /// <summary>
        /// Loads minus unloads. A load counts from the request on, even while its callback still
        /// waits.
        /// </summary>
        public int Held { get; private set; }

        public Atlas Of(Item item)
        {
            if (!built.TryGetValue(item, out var atlas))
            {
                built[item] = atlas = TestArt.NewAtlas();
            }

            return atlas;
        }

        public void LoadAtlas(Item item, Action<Atlas> callback)
        {
            (Loads, Held) = (Loads + 1, Held + 1);
            if (Holding)
            {
                waiting.Add(() => callback(Of(item)));
            }
            else
            {
                callback(Of(item));
            }
        }

        /// <summary>
        /// Only the count drops, whatever the item, and the built atlas stays, so Of still returns
        /// the same one.
        /// </summary>
        public void UnloadAtlas(Item item) => Held--;

        /// <summary>
        /// Answers the held requests in reverse order. A callback must not start another load while
        /// Holding is on, because that would add to the list during ForEach, which then throws.
        /// </summary>
        public void DeliverNewestFirst()
        {
            waiting.Reverse();
            waiting.ForEach(deliver => deliver());
            waiting.Clear();
        }
    }
}
