/*
 * Covers what the player sees of earned currency: the balance that counts up, the coins that fly
 * to a target, and the reward label. The client starts with 1500 gold and the managers on stage,
 * since the labels read from those. Finishing the match comes before the new balance is sent,
 * because the first value after the end is the one that counts as earned.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Pathwick.Client.Screens.Match.Earned;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.Client.Tests.Screens.Match.Earned;

public sealed class CoinsTests : IDisposable
{
    private readonly EarnedClient client = new EarnedClient().WithManagers();

    public void Dispose() => client.Dispose();

    [Theory]
    [InlineData(2f, 101)]
    [InlineData(0f, 1)]
    public void The_balance_counts_up_from_before_to_after_in_its_time(float seconds, int texts)
    {
        var label = new UILabelExtended();
        var count = new UILabelEarnedCurrency { totalSeconds = seconds };
        client.App.Stage.Attach(label, count);
        Assert.Equal("1,500", label.Text);
        // Asked for before the match has ended, so the count has to wait for the balance sent
        // below.
        count.UpdateLabel();
        client.Finish();
        var shown = new List<string> { label.Text };

        client.SendGold(2100);
        for (var frame = 0; frame < 120; frame++)
        {
            client.App.Stage.Frame();
            shown.Add(label.Text);
        }

        var values = shown.Distinct().Select(text => long.Parse(text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal((1500L, 2100L), (values[0], values[^1]));
        // Equal to its own sorted copy means the balance never steps back on its way from 1500 to
        // 2100.
        Assert.Equal(values.Order(), values);
        // With zero seconds exactly two texts are allowed, 1,500 and 2,100. With two seconds the
        // range is 96 to 102, which leaves room for frame timing.
        Assert.InRange(values.Count, texts == 1 ? 2 : texts - 5, texts + 1);
    }

    [Fact]
    public void Coins_fly_one_every_twentieth_of_a_second_until_stopped_and_those_in_flight_arrive_and_vanish()
    {
        var made = 0;
        var target = new UIContainer();
        var coins = new UIInstantiatorCoins(Coin, target);
        var source = client.App.Stage.Attach(new Widget { Width = 100, Height = 100 }, new UIContainer(), new UIInstantiator { widthPercentage = 0.2f, heightPercentage = 0.2f }, coins);
        source.Attach(new SceneObject("Target", new Widget { Width = 100, Height = 100 }, target));

        coins.InstantiateCoins(0, 2);
        client.App.Stage.Run(1);
        coins.StopInstantiation();
        var flying = Flying(source);
        client.App.Stage.Run(1);

        Assert.False(coins.IsInstantiating);
        // One second at a coin each twentieth makes about 20, with one either way for timing.
        Assert.InRange(made, 19, 21);
        Assert.InRange(flying, 5, 9);
        Assert.Equal(0, Flying(source));

        // A coin that has arrived may still hang in the tree while awaiting removal, so doomed
        // nodes are not counted.
        static int Flying(SceneObject source) => source.FindAllBelow<UIComponent>().Count(coin => !coin.Node.IsDoomed);

        SceneObject Coin()
        {
            made++;
            return new SceneObject("Coin", new Widget(), new UIComponent());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_reward_shows_once_the_match_is_finished_and_a_spectator_is_shown_none(bool spectator)
    {
        client.App.Receive(new SetUserObjectsAction(2, new UserElo(), new UserHonor()));
        if (spectator)
        {
            // User 3 becomes a spectator by having the match in the game record without taking a
            // seat, and then becomes the client.
            client.App.User(3).Get<UserGame>()!.Game = client.App.Game;
            client.App.Client.ClientId = 3;
        }

        var amount = new UILabelExtended();
        client.App.Stage.Attach(new UISetGameRewardCurrency(), new SceneObject("Amount", amount, new UILabelCurrency()));
        Assert.Equal("", amount.Text);

        client.Finish();

        // The expected amount is read from the match's own reward data for user 1, so the test
        // does not depend on a fixed sum.
        var reward = client.App.Data.Require<RewardModule>().GetReward(client.App.Seat(1));
        Assert.Equal(spectator ? "" : reward.Value.ToString("##,0", CultureInfo.InvariantCulture), amount.Text);
    }
}
