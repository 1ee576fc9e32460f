/*
 * Measures frames of a stage that holds the design tab with 1,000 purchasable boards. The
 * constructor builds what both benchmarks share: it fills the models that the static App's client
 * uses, attaches the tab and runs frames until the grid has taken in its rows, so that filling it
 * stays out of the figures. StillFrame then runs a frame with nothing moved, while ScrollingFrame
 * pans the grid first. Dispose, which is also the global cleanup, disposes of the stage and resets
 * App.
 */
using System;
using System.Linq;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Pathwick.Client.Screens.Shop.Items.Lists;
using Pathwick.Client.Screens.Shop.Screens;
using Pathwick.Client.Shell;
using Tovek.Engine.Layout;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.GameClients.Managers;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemFavorites;
using Tovek.Games.Data.Users.ItemPurchases;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Managers;

namespace Pathwick.Benchmarks;

/// <summary>Frames of the design tab while its grid of 1,000 board designs scrolls, without drawing.</summary>
public class ShopGridBenchmarks : IDisposable
{
    private const int Items = 1000;

    private readonly Stage stage = new(new StageServices
    {
        Log = new QuietLog(),
        Assets = new AssetFolder(bytes => new TrueTypeFont(bytes)),
    });

    private readonly ScrollView grid;

    public ShopGridBenchmarks()
    {
        var models = new ModelManager();
        // App is static and may hold state from an earlier use, so the reset comes before the
        // client is set.
        App.Reset();
        App.Client = new ClientManager(new NullSocket(), models, new ActionResolverManager()) { ClientId = 1 };
        var user = new User(1);
        user.AddData(new UserItemPurchases());
        user.AddData(new UserItemFavorites());
        user.AddData(new UserItemPublicSelections());
        user.AddData(new UserItemPrivateSelections());
        models.Get<UserModel>().Add(user);
        var catalogue = models.Get<ItemModel>();
        foreach (var id in Enumerable.Range(1, Items))
        {
            catalogue.Add(new GameItem { Id = id, Type = "PathwickBoard", State = ItemState.Purchasable, Order = id });
        }

        stage.Attach(new SceneObject(
            "Root",
            new UIRoot { Height = 720 },
            new SceneObject("Room", new Widget { Width = 1280, Height = 560 }, AvatarScreens.AspectsTab(stage.Assets))));

        // The grid takes in one row a frame.
        for (var frame = 0; frame < Items + 10; frame++)
        {
            // With 1,000 items this runs 1,010 frames, ten more than one row a frame can need.
            stage.RunFrame();
        }

        // More than one list may be on the stage, so the longest is checked. A grid only partly
        // filled would give figures for a smaller workload, hence the exception.
        var listed = stage.Roots.SelectMany(root => root.FindAllBelow<UIParentTypeItems>()).Max(list => list.Items.Count);
        if (listed != Items)
        {
            throw new InvalidOperationException($"The grid lists {listed} items, not {Items}");
        }

        grid = stage.Roots.SelectMany(root => root.FindAllBelow<ScrollView>()).First(view => view.Axes == ScrollAxes.Vertical && view.Node.Shown);
    }

    [Benchmark]
    public void StillFrame() => stage.RunFrame();

    [Benchmark]
    public void ScrollingFrame()
    {
        // The pan is 40 units one way while the frame number modulo 200 is 0 to 99, then 40 the
        // other way from 100 to 199, so 4,000 units are asked for in each direction.
        grid.Pan(new Vector2(0, stage.Frame % 200 < 100 ? 40 : -40));
        stage.RunFrame();
    }

    [GlobalCleanup]
    public void Dispose()
    {
        stage.Dispose();
        App.Reset();
        GC.SuppressFinalize(this);
    }

    private sealed class QuietLog : ILogSink
    {
        public void Write(LogSeverity severity, string message)
        {
        }
    }

    private sealed class NullSocket : ISocket
    {
        public void Send(byte[] bytes)
        {
        }

        public void Send(string text)
        {
        }
    }
}
