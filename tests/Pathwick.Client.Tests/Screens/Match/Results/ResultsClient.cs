using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Earned;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Tests.Screens.Match.Earned;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Tests.Screens.Match.Results;

/// <summary>
/// User 1 at the end of a match, with the results of the game scene reduced to their moving parts: a chest that takes half a
/// second to open, the coins and their count, and the rating, honour and level bars in that order.
/// </summary>
internal sealed class ResultsClient : IDisposable
{
    public ResultsClient()
    {
        Earned.WithManagers();
        var target = new UIContainer();
        Opening = new FrameAnimation { Frames = ["a", "b", "c", "d", "e"], FramesPerSecond = 10, Enabled = false };
        Opened = new FrameAnimation { Frames = ["f", "g"], Loops = true, Enabled = false };
        Coins = new UIInstantiatorCoins(() => new SceneObject("Coin", new Widget(), new UIComponent()), target);
        CoinLabel = new UILabelEarnedCurrency();
        Bars = [Earned.Bar(new UIProgressAnimatorEarnedElo()).Bar, Earned.Bar(new UIProgressAnimatorEarnedHonor()).Bar, Earned.Bar(new UIProgressAnimatorEarnedLevel()).Bar];
        var chest = App.Stage.Attach(new Sprite(), Opening);
        chest.Attach(new SceneObject("Open", new Sprite(), Opened));
        chest.Attach(new SceneObject("Coins", new Widget { Width = 100, Height = 100 }, new UIContainer(), new UIInstantiator { widthPercentage = 0.2f, heightPercentage = 0.2f }, Coins));
        chest.Attach(new SceneObject("Purse", new Widget { Width = 100, Height = 100 }, target));
        chest.Attach(new SceneObject("Count", new UILabelExtended(), CoinLabel));
        Manager = new ManagerPostGameResults
        {
            chestOpeningAnimations = [Opening],
            chestOpenedAnimations = [Opened],
            coinInstantiator = Coins,
            earnedCoinsLabel = CoinLabel,
            earnAnimators = [.. Bars.ConvertAll(bar => bar.Node.Require<UIProgressAnimatorEarned>())],
        };
        App.Stage.Attach(Manager);
        PostGame.onSetChestState += () => States.Add(PostGame.ChestState);
        for (var i = 0; i < Bars.Count; i++)
        {
            var index = i;
            Bars[i].onStartAnimation += () => Started.Add(index);
        }
    }

    public EarnedClient Earned { get; } = new();

    public TestClient App => Earned.App;

    public static ControlsPostGame PostGame => global::Pathwick.Client.Shell.App.Controls.Main.Game.PostGame;

    public ManagerPostGameResults Manager { get; }

    public FrameAnimation Opening { get; }

    public FrameAnimation Opened { get; }

    public UIInstantiatorCoins Coins { get; }

    public UILabelEarnedCurrency CoinLabel { get; }

    /// <summary>The rating, honour and level bars.</summary>
    public List<UIProgressAnimator> Bars { get; }

    /// <summary>Every state the chest was set to.</summary>
    public List<ChestState> States { get; } = [];

    /// <summary>The bars by index, each time one starts a step.</summary>
    public List<int> Started { get; } = [];

    /// <summary>Ends the match, the client placed first or not, and the server sends the rating, honour and gold after it.</summary>
    public ResultsClient Finish(bool won)
    {
        if (!won)
        {
            App.Seat(1).Progress().FallTileNum = 3;
        }

        Earned.Finish();
        Earned.SendElo(won ? 1075 : 1000, won ? 3.5f : 3.25f);
        Earned.SendHonor(won ? 0.5f : 0);
        Earned.SendGold(2100);
        return this;
    }

    public void Dispose() => Earned.Dispose();
}
