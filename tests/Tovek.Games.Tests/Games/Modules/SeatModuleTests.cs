/*
 * Checks the modules that hold the seats of a match: PlayersModule keeps them by id,
 * OrderedPlayersModule also gives them numbers and a turn order, and the active-player modules say
 * whose turn it is. The handlers write to the events list, which shows when an event is raised and
 * which refused calls stay silent.
 */
using System.Collections.Generic;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class SeatModuleTests
{
    private readonly Player ann = Seat.Of(1);
    private readonly Player bob = Seat.Of(2);
    private readonly Player eve = Seat.Of(3);
    private readonly List<string> events = [];

    [Fact]
    public void Seats_keep_the_order_of_addition_after_a_removal()
    {
        using var seats = new PlayersModule();
        seats.AddPlayer(ann);
        seats.AddPlayer(bob);

        seats.RemovePlayer(ann);
        // A plain dictionary may put a new entry in the place of a removed one, which would list
        // eve before bob.
        seats.AddPlayer(eve);

        Assert.Equal([bob, eve], seats.Players);
        Assert.Throws<KeyNotFoundException>(() => seats.GetPlayer(ann.Id));
    }

    [Fact]
    public void A_seat_number_is_taken_after_the_user_joins_and_freed_after_the_user_leaves()
    {
        using var seats = new OrderedPlayersModule();
        // The position is read inside the handler: -1 on joining shows that the number is not
        // assigned yet, 4 on leaving that it is not freed yet.
        seats.OnAddPlayer += player => events.Add($"{player.Id} joins at {seats.GetPosition(player)}");
        seats.OnAddPlayerToPos += (player, number) => events.Add($"{player.Id} takes {number}");
        seats.OnRemovePlayer += player => events.Add($"{player.Id} leaves at {seats.GetPosition(player)}");
        seats.OnRemovePlayerFromPos += (player, number) => events.Add($"{player.Id} frees {number}");

        Assert.True(seats.AddPlayer(ann, 4));
        // The three refusals have different reasons: number 4 is taken, the id is already seated
        // although 5 is free, and bob has no seat. None of them raises an event.
        Assert.False(seats.AddPlayer(bob, 4));
        Assert.False(seats.AddPlayer(Seat.Of(ann.Id), 5));
        Assert.False(seats.RemovePlayer(bob));
        Assert.True(seats.RemovePlayer(ann));

        Assert.Equal(["1 joins at -1", "1 takes 4", "1 leaves at 4", "1 frees 4"], events);
        Assert.Empty(seats.Players);
    }

    [Fact]
    public void The_turn_passes_in_seat_order_and_comes_back_to_the_same_player_last()
    {
        using var seats = new OrderedPlayersModule();
        seats.AddPlayer(ann, 2);
        seats.AddPlayer(bob, 0);
        // Without a number eve gets the highest one plus one, 2 + 1 = 3; the gap at 1 is not
        // filled.
        seats.AddPlayer(eve);

        Assert.Equal([bob, ann, eve], seats.Players);
        Assert.Equal(3, seats.GetPosition(eve));
        // Eve sits last, so the search wraps round to number 0. With a condition it goes on to the
        // next match, tries eve herself at the end and otherwise gives null, as it does for an
        // unknown id.
        Assert.Same(bob, seats.GetNext(eve));
        Assert.Same(ann, seats.GetNext(eve, player => player != bob));
        Assert.Same(eve, seats.GetNext(eve, player => player == eve));
        Assert.Null(seats.GetNext(eve, _ => false));
        Assert.Null(seats.GetNext(99));
    }

    [Fact]
    public void Setting_the_active_seats_removes_all_before_it_adds_each_once()
    {
        using var active = Watched(new ActivePlayersModule());
        active.AddActivePlayer(ann);

        active.SetActivePlayers([bob, ann, bob]);

        // Ann was active and stays so, yet she is removed and added again; the second bob in the
        // list is ignored.
        Assert.Equal(["+1", "-1", "+2", "+1"], events);
        Assert.Equal([bob, ann], active.ActivePlayers);
        // An id is enough to be recognised, but another seat object with the same id is not.
        Assert.Equal((true, false), (active.IsActivePlayer(ann.Id), active.IsActivePlayer(Seat.Of(ann.Id))));
    }

    [Fact]
    public void Removing_an_idle_seat_is_announced_only_when_asked_by_seat()
    {
        using var active = Watched(new ActivePlayersModule());

        // Both calls return false, but the one that takes a seat still raises the removal event.
        Assert.False(active.RemoveActivePlayer(ann));
        Assert.False(active.RemoveActivePlayer(bob.Id));

        Assert.Equal(["-1"], events);
    }

    [Fact]
    public void A_game_in_turns_never_has_two_active_seats()
    {
        using var turn = Watched(new SingleActivePlayerModule());
        turn.SetActivePlayer(ann);

        // Neither refusal touches the current turn: ann stays active and no event is raised.
        // SetActivePlayer replaces her, with the removal first.
        Assert.False(turn.AddActivePlayer(bob));
        Assert.False(turn.SetActivePlayers([bob, eve]));
        Assert.True(turn.SetActivePlayer(eve));

        Assert.Equal(["+1", "-1", "+3"], events);
        Assert.Same(eve, turn.ActivePlayer);
    }

    /// <summary>
    /// The type parameter hands back the module in its own type, so the caller still reaches the
    /// members of SingleActivePlayerModule.
    /// </summary>
    private T Watched<T>(T active)
        where T : ActivePlayersModule
    {
        active.OnAddActivePlayer += player => events.Add($"+{player.Id}");
        active.OnRemoveActivePlayer += player => events.Add($"-{player.Id}");
        return active;
    }
}
