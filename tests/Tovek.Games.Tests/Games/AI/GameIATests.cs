/*
 * Tests the general game bot on a tiny spelling game, where a position is a word, a move appends a
 * letter and the dictionary gives both the legal moves and their scores. Player 1 wants high
 * scores and player 2 low ones. The bot shares the dictionary with the test, so entries changed
 * before a search change the game it explores. Searches grow a tree of EvaluationNode objects
 * below RootNode, and moves played or taken back on the data shift that root.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.IA;

namespace Tovek.Games.Tests.Games.AI;

public sealed class GameIATests : IDisposable
{
    // "a" tempts player 1, but player 2 answers it with "ay"; "c" is the safe choice.
    private readonly Dictionary<string, float> words = new()
    {
        ["a"] = 5,
        ["b"] = -9,
        ["c"] = 0,
        ["ax"] = 1,
        ["ay"] = -8,
        ["bx"] = 0,
        ["cx"] = 2,
        ["cy"] = 1,
    };

    private readonly SpellingData data = SpellingData.With();
    private readonly SpellingBot bot;

    public GameIATests() => bot = new SpellingBot(new Game { Data = data }, words);

    /// <summary>
    /// Read anew on each use, because a played or undone move can put another node at the root.
    /// </summary>
    private EvaluationNode Root => bot.RootNode!;

    public void Dispose()
    {
        bot.Dispose();
        data.Dispose();
    }

    [Fact]
    public void The_choice_is_greedy_until_the_bot_has_seen_the_opponents_best_answers()
    {
        // Before any deeper search only the first letters are compared, and "a" has the highest
        // score, 5.
        Assert.Equal('a', Choice(1));

        bot.CalculateUserAction(1);

        Assert.Equal('c', Choice(1));
        // Values are scores times 100, with the sign turned for player 2. "a" drops to -8 through
        // "ay", while "c" still yields 1 through "cy", hence 100 and -100.
        Assert.Equal((100, -100), (Root.GetBestPathValue(1), Root.GetBestPathValue(2)));
        Assert.Equal("cy", Spell(Root.GetBestPathEnding(1)));
        Assert.Equal(["c", "a", "b"], Root.Children.Order(new EvaluationNodeComparer(1)).Select(Spell));
        Assert.Equal(["", "a", "b", "c"], bot.Refined);
        // The search must work without moving the real match.
        Assert.Equal("", data.Word);
    }

    [Fact]
    public void A_find_deep_in_the_tree_changes_the_choice_at_the_root()
    {
        // After "b" player 2 has only "bx" to answer, which lets player 1 reach 20. Finding this
        // takes three moves of search, and the value must then climb back to the root.
        words["bxz"] = 20;

        bot.CalculateUserAction(1);

        Assert.Equal('b', Choice(1));
    }

    [Fact]
    public void Scores_are_truncated_to_hundredths_and_the_first_of_equal_moves_wins()
    {
        (words["a"], words["b"], words["c"]) = (-0.019f, -0.011f, -1);

        // Times 100 these are -1.9 and -1.1, both cut to -1, so "a" wins as the first of equals.
        // Rounding would make them -2 and -1 and prefer "b".
        Assert.Equal('a', Choice(1));
        Assert.Equal(-1, Root.GetBestPathValue(1));
    }

    [Fact]
    public void The_bot_refuses_to_move_out_of_turn()
    {
        var refusal = Assert.Throws<InvalidOperationException>(() => bot.GetUserAction(2));

        Assert.Equal("Returning action player id 1 does not match requested player id 2", refusal.Message);
    }

    /// <summary>
    /// The word "." ends the game with a score of 50. If the bot looked past it, ".x" would spoil
    /// the move with -99.
    /// </summary>
    [Fact]
    public void A_finished_position_is_never_expanded()
    {
        (words["."], words[".x"]) = (50, -99);

        bot.CalculateUserAction(1);

        Assert.Equal('.', Choice(1));
        Assert.Equal("Node already refined", Assert.Throws<InvalidOperationException>(() => bot.Apply("RefineEnding")).Message);
        Assert.DoesNotContain(".", bot.Refined);
    }

    /// <summary>
    /// The word "?" makes the search throw. Once it is gone, a new search must list each child
    /// once, so nothing from the failed attempt may remain in the tree.
    /// </summary>
    [Fact]
    public void A_move_that_fails_leaves_no_half_refined_node()
    {
        words["?"] = 0;

        Assert.Throws<FormatException>(() => bot.Look(depth: 1));
        words.Remove("?");
        bot.Look(depth: 1);

        Assert.Equal(["a", "b", "c"], Root.Children.Select(Spell));
        Assert.Equal(Root.Children, Root.UnrefinedDescendants);
    }

    /// <summary>
    /// The root yields 3 nodes, then "a" adds 2, "b" 1 and "c" 2, for running totals of 3, 5, 6 and
    /// 8. The loop goes on while the total is not above the bound: a bound of 3 is not exceeded by
    /// 3, so "a" is still refined and the result is 5.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 5)]
    [InlineData(5, 6)]
    [InlineData(null, 8)]
    public void A_loop_stops_after_the_step_that_exceeds_its_bound(int? maxRefines, int generated) =>
        Assert.Equal(generated, bot.Look(depth: 2, maxRefines));

    [Fact]
    public void A_node_remembers_failing_a_condition_by_its_name()
    {
        List<string> tested = [];
        bool IsEmpty(string word)
        {
            tested.Add(word);
            return word == "";
        }

        bot.Look(SpellingBot.Words(IsEmpty));
        // The second pass tests nothing again: the root is already refined, and the other three
        // are remembered as having failed this condition.
        bot.Look(SpellingBot.Words(IsEmpty));
        Assert.Equal(["", "a", "b", "c"], tested);

        // Under another name the failures do not count, so "b" is tested afresh and yields its one
        // child, "bx".
        Assert.Equal(1, bot.Look(SpellingBot.Words(word => word == "b", name: "another")));
    }

    [Theory]
    [InlineData("Refine", "a")]
    [InlineData("RefineEnding", "a")]
    [InlineData("RefineEachBranch", "a", "b", "c")]
    [InlineData("RefineEachBranchEnding", "a", "c")]
    [InlineData("RefineBestBranches", "c", "a")]
    [InlineData("RefineBestBranchesEnding", "a")]
    [InlineData("RefineRandomWhile", "c")]
    [InlineData("RefineEndingToDepth", "a", "c")]
    [InlineData("RefineEachBranchWhile", "b", "c")]
    [InlineData("RefineEachBranchEndingToDepth", "b", "c", "a")]
    [InlineData("RefineBestBranchesEndingToDepth", "c", "a")]
    public void Each_strategy_refines_its_own_nodes_in_its_own_order(string strategy, params string[] expected)
    {
        bot.Look(depth: 1);
        // Drops the entry for the root, so the list holds only what the strategy itself refines.
        bot.Refined.Clear();

        var generated = bot.Apply(strategy);

        Assert.Equal(expected, bot.Refined);
        // Expects one new node for each word that extends a refined one by a letter: refining "a"
        // gives 2, for "ax" and "ay".
        Assert.Equal(words.Keys.Count(word => expected.Contains(word[..^1])), generated);
    }

    [Fact]
    public void A_random_choice_weighs_the_best_moves_by_their_values()
    {
        (words["a"], words["b"], words["c"]) = (3, -1, 1);

        var amongBestTwo = bot.Draw(actionCount: 2);
        var amongAll = bot.Draw();

        Assert.Equal(['a', 'c'], amongBestTwo.Keys.Order());
        // The best two weigh 3 and 1, so "a" should take three quarters of the draws; the range is
        // centred on 750.
        Assert.InRange(amongBestTwo['a'], 715, 785);
        // With the negative "b" in play the share of "a" falls to about two thirds, which fits
        // weights measured from the lowest value, 4 for "a" against 2 for "c", and next to nothing
        // for "b".
        Assert.InRange(amongAll['a'], 630, 700);
        Assert.InRange(amongAll.GetValueOrDefault('b'), 0, 3);
    }

    /// <summary>
    /// The first row empties the dictionary, so the root has no moves; the second keeps the moves
    /// but asks for the best zero of them. In both, the root is the only node refined before the
    /// failure.
    /// </summary>
    [Theory]
    [InlineData(null, false, "Node already refined")]
    [InlineData(0, true, "Sequence contains no elements")]
    public void A_random_choice_among_no_moves_fails_before_it_draws(int? actionCount, bool withMoves, string reason)
    {
        if (!withMoves)
        {
            words.Clear();
        }

        Assert.Equal(reason, Assert.Throws<InvalidOperationException>(() => bot.Draw(actionCount)).Message);
        Assert.Equal([""], bot.Refined);
    }

    [Fact]
    public void A_foreseen_move_keeps_what_was_explored_below_it()
    {
        bot.CalculateUserAction(1);
        // Children follow the order of the dictionary, so the first one is "a".
        var foreseen = Root.Children[0];
        bot.Refined.Clear();

        Play('a', confirmed: true);

        // The explored node itself becomes the root. As the move is already confirmed, its link to
        // the old tree is cut, and player 2 can choose "y" without any new search.
        Assert.Same(foreseen, Root);
        Assert.Null(Root.Parent);
        Assert.Equal('y', Choice(2));
        Assert.Empty(bot.Refined);
    }

    [Fact]
    public void An_unforeseen_move_starts_a_tree_of_its_own()
    {
        Play('c', confirmed: false);

        Assert.Equal(2, bot.Look(depth: 1));
        Assert.Equal(["c"], bot.Refined);
        // Nodes spell only the moves made since the root of their tree, so the children read "x"
        // and "y" and not "cx" and "cy".
        Assert.Equal(["x", "y"], Root.Children.Select(Spell));
    }

    [Fact]
    public void The_tree_above_a_pending_move_lives_until_the_server_confirms_it()
    {
        bot.CalculateUserAction(1);
        var (start, afterFirst) = (Root, Root.Children[0]);
        var first = Play('a', confirmed: false);
        var second = Play('x', confirmed: false);

        // Setting the flag to false must not cut the tree; only true makes the move final and
        // releases the nodes above it.
        first.Confirmed = false;
        Assert.Same(start, afterFirst.Parent);
        first.Confirmed = true;
        Assert.Null(afterFirst.Parent);

        // Taking back the second move returns to the node that was there before, with its children
        // intact, since that move was still unconfirmed.
        data.RollbackAction(second);
        Assert.Same(afterFirst, Root);
        Assert.Equal(["x", "y"], Root.Children.Select(Spell));
    }

    [Fact]
    public void Taking_back_a_confirmed_move_restarts_the_search()
    {
        bot.CalculateUserAction(1);

        // Confirming the move dropped the tree above it, so the undo has no node to go back to.
        // The bot starts with an empty root, and its choice is the greedy "a" again.
        data.RollbackAction(Play('c', confirmed: true));

        Assert.Equal(0, Root.ChildCount);
        Assert.Equal('a', Choice(1));
    }

    [Fact]
    public void A_bot_waits_for_the_data_of_its_match_and_a_disposed_one_follows_nothing()
    {
        var game = new Game();
        using var waiting = new SpellingBot(game, words);
        var disposed = new SpellingBot(game, words);
        var pending = Play('a', confirmed: false);
        var root = Root;
        disposed.Dispose();
        // Dispose runs again when the test class is torn down, so the bot has to tolerate a second
        // call.
        bot.Dispose();
        Assert.Null(waiting.RootNode);

        game.Data = data;
        // A live bot would cut the parent link on this confirmation and move its root on the next
        // two steps; the disposed one must do neither.
        pending.Confirmed = true;
        data.RollbackAction(Play('x', confirmed: true));

        Assert.NotNull(waiting.RootNode);
        Assert.Null(disposed.RootNode);
        Assert.Same(root, Root);
        Assert.NotNull(root.Parent);
    }

    private static string Spell(EvaluationNode node) => string.Concat(node.Actions.Select(move => ((Letter)move).Value));

    private char Choice(int playerId) => ((Letter)bot.GetUserAction(playerId)).Value;

    private Letter Play(char letter, bool confirmed)
    {
        // The flag is set before the move is resolved, so the bot meets the move already confirmed
        // or still pending.
        var move = new Letter(letter) { Confirmed = confirmed };
        data.ResolveAction(move, 0);
        return move;
    }
}
