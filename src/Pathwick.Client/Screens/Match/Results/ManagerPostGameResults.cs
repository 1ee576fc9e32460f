using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Device.Adverts;
using Pathwick.Client.Screens.Match.Earned;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Logging;
using Tovek.Engine.Timing;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>Runs the end of a match once the results are first shown: the reward chest, the rewarded video, the coins and the earned bars.</summary>
/// <remarks>
/// The winner's chest opens by itself; another player's stays closed with a video on offer; a match without a reward, a cancelled
/// one or a spectator's goes straight on. The earned values are shown once per screen, however often they are asked for.
/// </remarks>
public sealed class ManagerPostGameResults : BoundBehaviour
{
    public const string Placement = "rewardedVideo";

    public FrameAnimation[] chestOpeningAnimations = [];
    public FrameAnimation[] chestOpenedAnimations = [];
    public UIInstantiatorCoins? coinInstantiator;
    public UILabelEarnedCurrency? earnedCoinsLabel;

    /// <summary>The earned bars in the order in which they animate; there must be at least one.</summary>
    public UIProgressAnimatorEarned[] earnAnimators = [];

    private ControlsPostGame? postGame;
    private bool resultsShown;

    /// <summary>The manager of the live game scene; a scene that replaces another takes the place at once.</summary>
    public static ManagerPostGameResults? Instance { get; private set; }

    protected override BindingSpan Span => BindingSpan.FromCreation;

    private ControlsPostGame PostGame => postGame ?? throw new InvalidOperationException("The results have not been created yet");

    private ChestState Chest
    {
        get => PostGame.ChestState;
        set => PostGame.ChestState = value;
    }

    public void OpenChest()
    {
        if (Chest == ChestState.Finished)
        {
            return;
        }

        Chest = ChestState.Opening;
        Run(OpenChestRoutine());
    }

    /// <summary>Ends the chest and animates the earned bars one after another; only the first call does anything.</summary>
    public void ShowResults()
    {
        if (resultsShown)
        {
            return;
        }

        resultsShown = true;
        Array.ForEach(chestOpenedAnimations, animation => animation.Enabled = false);
        Chest = ChestState.Finished;
        foreach (var (earlier, later) in earnAnimators.Zip(earnAnimators.Skip(1)))
        {
            earlier.animator.onEndAnimation += later.UpdateProgress;
        }

        earnAnimators[0].UpdateProgress();
    }

    /// <summary>Offers the rewarded video for a closed chest, when the advert network has one ready.</summary>
    public void WatchVideo()
    {
        var adverts = App.Device.VideoAds;
        if (!adverts.IsReady(Placement) || Chest != ChestState.Closed)
        {
            return;
        }

        Chest = ChestState.WatchingVideo;
        adverts.Show(Placement, HandleShowResult);
    }

    /// <summary>A video watched to the end asks the server for the reward and opens the chest without waiting for the answer.</summary>
    public void HandleShowResult(ShowResult result)
    {
        switch (result)
        {
            case ShowResult.Failed:
                Log.Error("The ad failed to be shown.");
                break;
            case ShowResult.Skipped:
                Log.Warning("The ad was skipped before reaching the end.");
                break;
            case ShowResult.Finished:
                Log.Info("The ad was successfully shown.");
                App.RequiredClient.RequestAction(new GetGameRewardAction());
                OpenChest();
                break;
        }
    }

    /// <summary>Cuts the open chest short: no more coins, and the earned values at once.</summary>
    public void OmitChestOpening()
    {
        if (Chest != ChestState.Opened)
        {
            return;
        }

        if (coinInstantiator is { IsInstantiating: true } coins)
        {
            coins.StopInstantiation();
        }

        ShowResults();
    }

    protected override void OnCreated()
    {
        Instance = this;
        postGame = App.Controls.Main.Game.PostGame;
        base.OnCreated();
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        var post = PostGame;
        var firstResults = subscriptions.Own(new Subscriptions());
        firstResults.Listen(h => post.onSetFocusedSection += h, h => post.onSetFocusedSection -= h, () =>
        {
            if (post.FocusedSection == PostGameSection.Results)
            {
                firstResults.Dispose();
                BeginResults();
            }
        });
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (Instance == this)
        {
            Instance = null;
        }

        if (resultsShown)
        {
            foreach (var (earlier, later) in earnAnimators.Zip(earnAnimators.Skip(1)))
            {
                earlier.animator.onEndAnimation -= later.UpdateProgress;
            }
        }
    }

    // A spectator has no seat to be rewarded or ranked, so its chest ends as that of a cancelled match.
    private void BeginResults()
    {
        if (App.Game is not { State: GameState.Finished, Data: { } data } || App.Player is not { } seat)
        {
            Chest = ChestState.Finished;
            return;
        }

        if (data.Get<RewardModule>()?.GetReward(seat) is not { Value: > 0 })
        {
            ShowResults();
        }
        else if (data.Require<IRankingModule>().GetPosition(seat) == 1)
        {
            OpenChest();
        }
    }

    private IEnumerable<Wait> OpenChestRoutine()
    {
        yield return Wait.Seconds(1);
        Array.ForEach(chestOpeningAnimations, animation => animation.Enabled = true);
        yield return Wait.Until(() => !chestOpeningAnimations.Any(animation => animation.IsPlaying));

        // A skip during the opening has ended the chest already.
        if (Chest == ChestState.Finished)
        {
            yield break;
        }

        Array.ForEach(chestOpenedAnimations, animation => animation.Enabled = true);
        Chest = ChestState.Opened;
        if (Chest == ChestState.Finished)
        {
            yield break;
        }

        yield return Wait.Seconds(0.5);
        var label = earnedCoinsLabel ?? throw new InvalidOperationException("The results have no label of the earned coins");
        var coins = coinInstantiator ?? throw new InvalidOperationException("The results have no coins to fly");
        coins.InstantiateCoins(0, label.totalSeconds);
        label.UpdateLabel();
        yield return Wait.Until(() => !coins.IsInstantiating);
        if (Chest != ChestState.Finished)
        {
            ShowResults();
        }
    }
}
