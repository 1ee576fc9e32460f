/*
 * Checks how the base class UIPlayer keeps a widget's player and user in step, through a subclass
 * that records each call to Bind. The constructor takes the seats of a test match and attaches the
 * widget to a stage; each test then assigns Player or User and reads back both properties and the
 * record.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Players;

public sealed class UIPlayerTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new();
    private readonly PlayersModule seats;
    private readonly Probe widget = new();

    public UIPlayerTests()
    {
        seats = model.Match(GameDistribution.AllVsAll3).Data!.Get<PlayersModule>()!;
        test.Attach(widget);
    }

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void Binding_the_seat_or_its_user_binds_both_once()
    {
        var (first, second) = (seats.GetPlayer(1), seats.GetPlayer(2));

        widget.Player = first;
        widget.Player = first;
        widget.User = first.User;
        // Assigning a user binds the seat that holds it. The two assignments before this one
        // repeat the current binding and add no entry, so four assignments leave two entries.
        widget.User = second.User;

        Assert.Equal([first, second], widget.Bound);
        Assert.Same(second, widget.Player);
        Assert.Same(second.User, widget.User);
    }

    [Fact]
    public void A_user_without_a_seat_fails_and_leaves_the_widget_as_it_was()
    {
        var seated = seats.GetPlayer(3);
        widget.Player = seated;

        // User 9 holds no seat, so the assignment throws, and it must do so before the old binding
        // is given up.
        Assert.Throws<KeyNotFoundException>(() => widget.User = model.User(9));

        Assert.Same(seated, widget.Player);
        Assert.Same(seated.User, widget.User);
        Assert.Equal([seated], widget.Bound);
    }

    private sealed class Probe : UIPlayer
    {
        public List<Player> Bound { get; } = [];

        protected override void Bind(Player player, Subscriptions subscriptions) => Bound.Add(player);
    }
}
