/*
 * Drives the game search over a small tree spelled out by a dictionary, where a word's children
 * are the keys one letter longer that begin with it. The inherited search asks GetPossibleActions
 * for moves and weighs each resulting word through WordScore, with weight 1 for player 1 and -1
 * for player 2, so one number serves both sides. Tests start a search through Look or Apply and
 * then read Refined to see which words were expanded, and in what order.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games;
using Tovek.Games.IA;

namespace Tovek.Games.Tests.Games.AI;

/// <summary>Searches a game given as its possible words, each with what it scores for player 1 and costs player 2.</summary>
internal sealed class SpellingBot(Game game, Dictionary<string, float> words)
    : GameIA(game, new Dictionary<int, List<IACriterial>> { [1] = [new WordScore(words, 1)], [2] = [new WordScore(words, -1)] })
{
    /// <summary>The words whose moves were generated, in order.</summary>
    public List<string> Refined { get; } = [];

    public static DataCondition Words(Func<string, bool> test, string name = "test") =>
        new(name, data => test(((SpellingData)data).Word));

    // Refining goes on only into words that still have a continuation, so the search covers the
    // whole tree and stops at its leaves.
    public override void CalculateUserAction(int playerId) => RefineWhile(playerId, Words(word => MovesAfter(word).Any()));

    public override bool AreEquals(IGameDataAction action1, IGameDataAction action2) =>
        ((Letter)action1).Value == ((Letter)action2).Value;

    public int Look(int depth, int? maxRefines = null) => RefineToDepth(1, depth, maxRefines);

    public int Look(DataCondition condition) => RefineWhile(1, condition);

    public int Apply(string strategy) => strategy switch
    {
        nameof(Refine) => Refine(1),
        nameof(RefineEnding) => RefineEnding(1),
        nameof(RefineEachBranch) => RefineEachBranch(1),
        nameof(RefineEachBranchEnding) => RefineEachBranchEnding(1, Words(word => word != "b")),
        nameof(RefineBestBranches) => RefineBestBranches(1, 2),
        nameof(RefineBestBranchesEnding) => RefineBestBranchesEnding(1, 1),
        nameof(RefineRandomWhile) => RefineRandomWhile(1, Words(word => word == "c")),
        nameof(RefineEndingToDepth) => RefineEndingToDepth(1, 2),
        nameof(RefineEachBranchWhile) => RefineEachBranchWhile(1, Words(word => word.Length < 2), maxRefines: 1),
        nameof(RefineEachBranchEndingToDepth) => RefineEachBranchEndingToDepth(1, 2),
        nameof(RefineBestBranchesEndingToDepth) => RefineBestBranchesEndingToDepth(1, 2, 2),
        _ => throw new ArgumentOutOfRangeException(nameof(strategy)),
    };

    /// <summary>How often each letter is drawn in a thousand seeded draws.</summary>
    public Dictionary<char, int> Draw(int? actionCount = null)
    {
        // Seeding on every call makes the tally repeatable. A letter that is never drawn has no
        // entry, rather than a zero.
        Random.Seed = 1;
        return Enumerable.Range(0, 1000)
            .Select(_ => actionCount is { } count ? GetBestRandomAction(1, count) : GetBestRandomAction(1))
            .CountBy(move => ((Letter)move).Value)
            .ToDictionary();
    }

    protected override List<IGameDataAction> GetPossibleActions(GameData data)
    {
        var word = ((SpellingData)data).Word;
        // Recorded before the moves are built, so a word without continuations is listed too, and
        // a word asked for twice appears twice.
        Refined.Add(word);
        return [.. MovesAfter(word)];
    }

    // Moves follow the enumeration order of the keys. The player comes from the word's length: an
    // even length gives client 1, an odd one client 2, so after "b" the letters belong to client
    // 2.
    private IEnumerable<Letter> MovesAfter(string word) =>
        words.Keys.Where(next => next[..^1] == word).Select(next => new Letter(next[^1], clientId: word.Length % 2 + 1));

    private sealed class WordScore(Dictionary<string, float> scores, float weight) : Criterial<SpellingData>(weight)
    {
        protected override float EvaluateCriterial(
            SpellingData previousData, SpellingData posteriorData, IGameDataAction action, int playerId) =>
            scores[posteriorData.Word];
    }
}
