/*
 * Checks decks, dice, pools and movements. A deck keeps two orders, the components as they were
 * added and the pile that shuffles and insertions rearrange, and Pile reads the second. Generators
 * are seeded, and AfterDraws builds one in the state expected after a given number of draws, so
 * comparing the two shows how much randomness an operation used.
 */
using System;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;
using Tovek.Serialization;
using Random = Tovek.Games.Data.Games.Random;

namespace Tovek.Games.Tests.Games.Components;

public sealed class PieceTests
{
    [Theory]
    [InlineData(0, "decba")]
    [InlineData(42, "dabec")]
    public void A_shuffle_spends_one_draw_for_each_element_and_reorders_only_the_pile(int seed, string expected)
    {
        var deck = DeckOf("abcde");
        deck.Random = new Random(seed);

        deck.Shuffle();

        Assert.Equal(expected, Pile(deck));
        // The components keep the order in which they were added; only the pile is shuffled.
        Assert.Equal("abcde", string.Concat(deck.Components.Select(card => card.Id)));
        Assert.Equal(AfterDraws(seed, 5), deck.Random);
    }

    [Fact]
    public void An_element_taken_by_another_container_leaves_the_pile()
    {
        var (deck, hand) = (DeckOf("abc"), DeckOf("xy"));

        // Index 0 is the bottom of the pile, so the hand becomes "cxy", then "cxay" once a goes in
        // at 2. The table then takes index 1, the x, which leaves "cay".
        hand.AddBottom(deck[2]);
        hand.AddAt(2, deck[0]);
        new Result("table").Add(hand[1]);

        Assert.Equal(("b", "cay"), (Pile(deck), Pile(hand)));
    }

    [Fact]
    public void A_refused_addition_changes_nothing_but_a_random_one_still_spends_its_draw()
    {
        var (deck, other) = (DeckOf("abc"), DeckOf("x"));
        deck.Random = new Random(3);

        // The pile holds three cards, so 3 is the highest index that can be inserted at.
        Assert.Throws<ArgumentOutOfRangeException>(() => deck.AddAt(4, other[0]));
        Assert.False(deck.Add(other));
        // The card is already in the deck, so the call fails, yet the generator has moved on by
        // one draw.
        Assert.False(deck.AddRandom(deck[0]));

        Assert.Equal(("abc", "x", 3), (Pile(deck), Pile(other), deck.Count));
        Assert.Equal(AfterDraws(3, 1), deck.Random);
    }

    [Fact]
    public void Copies_share_one_copy_of_their_generator_and_need_none()
    {
        var deck = DeckOf("ab");
        var die = new Dice("d") { Faces = 20, Value = 3 };
        deck.AddBottom(die);
        // A deck without a generator can be copied as well, and the copy has none either.
        Assert.Null(DeepCopy.NewReferences().CopyOf(deck).Random);
        deck.Random = die.Random = new Random(0);

        var copy = DeepCopy.NewReferences().CopyOf(deck);
        var copiedDie = Assert.IsType<Dice>(copy.BottomElement);
        // The copied deck and die share one copied generator, so this roll advances the one seen
        // through the deck's copy by one draw and leaves the original's untouched.
        copiedDie.Roll();

        Assert.Equal(("dab", 15, 3), (Pile(copy), copiedDie.Value, die.Value));
        Assert.Equal((AfterDraws(0, 0), AfterDraws(0, 1)), (deck.Random, copy.Random));
    }

    [Fact]
    public void A_pool_makes_a_new_component_only_once_the_last_has_been_taken()
    {
        var pool = new Pool<Dice>("pool");
        var offered = Assert.IsType<Dice>(pool.Draw);
        // Looking at the offered die again does not use it up; only its move to another container
        // makes the pool create the next one.
        Assert.Same(offered, pool.Draw);

        new Result("table").Add(offered);

        Assert.NotSame(offered, Assert.IsType<Dice>(pool.Draw));
    }

    [Fact]
    public void A_movement_is_equal_after_the_wire_or_a_copy_until_either_changes()
    {
        var movement = new EatMovement { ComponentId = "pawn" };
        movement.AddPathIds(["a1", "b2"]);
        movement.AddEatenComponentId("rook");
        var copy = new EatMovement();
        copy.CopyValues(movement);
        var text = JsonSerializer.Serialize(movement);
        // Read as the base type, the text still gives an EatMovement, because the type name is
        // written into it.
        var received = Assert.IsType<EatMovement>(JsonSerializer.Deserialize<Movement>(text));
        Assert.Equal(
            """
            {"$id":"1","$type":"Tovek.Games.Data.Games.GameComponents.EatMovement, Tovek.Games",
            "eatenComponentIds":{"$id":"2","$values":["rook"]},"componentId":"pawn","pathIds":{"$id":"3","$values":["a1","b2"]}}
            """.ReplaceLineEndings(""),
            text);
        Assert.Equal([movement, movement], new[] { copy, received });

        copy.AddPathId("c3");
        received.AddEatenComponentId("king");

        // Each change must stay in its own object. If the copy shared its path list with the
        // original, both would change together and remain equal.
        Assert.DoesNotContain(movement, new[] { copy, received });
    }

    private static Deck<Result> DeckOf(string ids)
    {
        var deck = new Deck<Result>("deck");
        foreach (var id in ids)
        {
            deck.Add(new Result($"{id}"));
        }

        return deck;
    }

    private static string Pile(Deck<Result> deck) => string.Concat(deck.Elements.Select(card => card.Id));

    /// <summary>
    /// Filling n bytes spends n draws, and 0 gives the state of a freshly seeded generator.
    /// </summary>
    private static Random AfterDraws(int seed, int draws)
    {
        var random = new Random(seed);
        random.NextBytes(new byte[draws]);
        return random;
    }
}
