/*
 * Checks how components are held, moved, found and copied inside nested containers. The
 * constructor builds the same small tree for each test: the board holds first, second and unnamed
 * in that order, and first holds inner. Ids and owners overlap on purpose, with "a" used twice and
 * one player owning two dice, so a query that ignores one of its filters gives a different answer.
 * xUnit creates a new instance for each test, so moves in one do not reach another.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameComponents;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;

namespace Tovek.Games.Tests.Games.Components;

public sealed class GameContainerTests : IDisposable
{
    private readonly Player owner = new(new User(5), new GameTeam());
    private readonly BoardModule board = new();
    private readonly Result first = new("a");
    private readonly Dice inner;
    private readonly Dice second;
    private readonly Dice unnamed = new(null);

    public GameContainerTests()
    {
        (inner, second) = (new Dice("b", owner), new Dice("a", owner));
        first.Add(inner);
        board.Add(first);
        board.Add(second);
        board.Add(unnamed);
    }

    public void Dispose() => board.Dispose();

    [Fact]
    public void Moving_a_component_announces_its_leaving_before_its_arrival_and_a_refusal_announces_nothing()
    {
        List<string> heard = [];
        inner.onSetContainer += (_, container) => heard.Add(container is null ? "loose" : "held");
        first.onRemoveGameComponent += _ => heard.Add($"removed, leaving {first.Count}");
        board.onAddGameComponent += _ => heard.Add($"added, making {board.Count}");

        // Remove looks at direct children only, and inner lies one level down inside first. The
        // next call fails because first is already on the board.
        Assert.False(board.Remove(inner));
        Assert.False(board.Add(first));
        Assert.True(board.Add(inner));

        // Adding a held component first takes it out of its old container. It is loose for a
        // moment, and both counts are already updated when their events are raised.
        Assert.Equal(["loose", "removed, leaving 0", "held", "added, making 4"], heard);
        Assert.Equal([first, second, unnamed, inner], board.Components);
    }

    [Fact]
    public void Queries_of_the_direct_children_filter_by_type_id_and_owner()
    {
        Assert.Equal([second, unnamed], board.GetComponents<Dice>());
        Assert.Equal([first, second], board.GetComponents("a"));
        Assert.Equal([unnamed], board.GetComponents(id: null));
        // A null player selects the components without an owner, just as a null id above selects
        // those without an id.
        Assert.Equal([first, unnamed], board.GetComponents(player: null));
        Assert.Same(second, board.GetComponent<Result>(owner, "a"));
        Assert.Same(second, board.GetComponent<Result>(5));
        Assert.Empty(board.GetComponents("A"));
        Assert.Empty(board.GetComponents(0));
        Assert.Empty(board.GetComponents(5, "b"));
        // A player is matched as the object itself; another one with the same user and team finds
        // nothing.
        Assert.Empty(board.GetComponents(new Player(owner.User, owner.Team)));
    }

    [Fact]
    public void Searches_and_removals_below_go_depth_first()
    {
        Assert.Equal([first, inner, second, unnamed], board.GetComponentsInChildren<Result>());
        Assert.Same(inner, board.GetComponentInChildren<Result>(owner));
        Assert.Same(second, board.GetComponentInChildren<Result>(5, "a"));

        // Takes the first die met depth first, which is inner inside first, and not second, which
        // lies directly on the board.
        Assert.True(board.RemoveComponentInChildren<Dice>());
        Assert.Equal([second, unnamed], board.GetComponentsInChildren<Dice>());
        Assert.False(board.RemoveComponentInChildren(inner));

        second.Add(inner);
        Assert.True(board.RemoveComponentInChildren(inner));
        Assert.True(board.RemoveComponent<Dice>());
        Assert.Equal([first, unnamed], board.GetComponentsInChildren<Result>());
    }

    [Fact]
    public void Copying_any_component_copies_the_whole_tree_and_its_owners_once()
    {
        // Copying starts at a leaf but follows its container upwards, so the board and everything
        // on it are copied too.
        var copy = DeepCopy.NewReferences().CopyOf(inner);

        var root = Assert.IsType<BoardModule>(Assert.IsType<Result>(copy.Container).Container);
        var pieces = root.GetComponentsInChildren<Result>();
        Assert.Equal(["a", "b", "a", null], pieces.Select(piece => piece.Id));
        Assert.Empty(pieces.Intersect(board.GetComponentsInChildren<Result>()));
        Assert.Same(copy, pieces[1]);
        // Both dice had one owner, and their copies share one copied owner.
        Assert.Same(copy.Player, pieces[2].Player);
        Assert.NotSame(owner, copy.Player);
    }
}
