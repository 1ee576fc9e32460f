/*
 * Checks a module that keeps results in layers, where the uppermost layer holds the top results
 * and covers those below. Watched records four events as text: a result being added or removed,
 * and a result becoming or ceasing to be a top one. The order of these entries is what the first
 * two tests compare.
 */
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;
using Tovek.Games.Data.Games.GameDataModules;

namespace Tovek.Games.Tests.Games.Modules;

public sealed class ResultModuleTests
{
    private readonly Result a = new("a");
    private readonly Result b = new("b");
    private readonly Result c = new("c");
    private readonly List<string> events = [];

    [Fact]
    public void A_layer_covers_the_results_below_until_its_last_result_is_removed()
    {
        using var results = Watched();
        results.AddResult(a);

        results.AddTopResults([b, c]);
        // Result a lies in the covered layer, so this call passes over it and removes b alone.
        results.RemoveTopResults([a, b]);
        // The upper layer is listed first.
        Assert.Equal([c, a], results.Results);
        Assert.Equal((true, false), (results.IsResult(a), results.IsTopResult(a)));
        results.RemoveTopResult(c);

        // New top results raise just "+b" and "+c"; "+top" is raised when a result is uncovered
        // again, as a is once c has gone.
        Assert.Equal(["+a", "-top a", "+b", "+c", "-top b", "-b", "-top c", "-c", "+top a"], events);
        Assert.Equal([a], results.TopResults);
    }

    [Fact]
    public void Clearing_uncovers_each_layer_before_it_removes_it()
    {
        using var results = Watched();
        results.AddResults([a, b]);
        results.AddTopResult(c);
        // Drops the entries of the set-up, so the list below holds those of the clearing alone.
        events.Clear();

        results.RemoveAllResults();

        // Removing c uncovers a and b, which are announced as top results for a moment before they
        // go as well.
        Assert.Equal(["-top c", "-c", "+top a", "+top b", "-top a", "-a", "-top b", "-b"], events);
        Assert.Equal((0, 0), (results.ResultsCount, results.TopResultsCount));
    }

    [Fact]
    public void A_copy_has_new_results_in_the_same_layers_and_the_upper_one_wins_a_look_up()
    {
        using var results = new ResultModule();
        results.AddResults([a, b]);
        results.AddTopResult(new Result("a") { Value = 6 });

        var copy = results.Copy();

        Assert.Equal(["a", "a", "b"], copy.Results.Select(result => result.Id));
        // Two results have the id "a"; the look-up starts at the top and finds the one with 6.
        Assert.Equal(6, copy.GetResult("a")?.Value);
        Assert.Null(copy.GetTopResult("b"));
        // Results are compared as objects, so the source's b is unknown to the copy.
        Assert.False(copy.IsResult(b));
    }

    private ResultModule Watched()
    {
        var results = new ResultModule();
        results.OnAddResult += result => events.Add($"+{result.Id}");
        results.OnRemoveResult += result => events.Add($"-{result.Id}");
        results.OnAddTopResult += result => events.Add($"+top {result.Id}");
        results.OnRemoveTopResult += result => events.Add($"-top {result.Id}");
        return results;
    }
}
