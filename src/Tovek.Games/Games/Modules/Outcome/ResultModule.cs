/*
 * Holds results in a stack of layers, of which only the uppermost counts as current. AddTopResults
 * covers that layer with a new one, while AddResults extends it. Removing works on the top layer
 * alone, and once it is empty it is popped and the layer below becomes current again. The events
 * follow these steps, so a listener can tell a result that is merely covered from one that is
 * gone.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Games.GameComponents;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The results that moves produce, in layers: removing the top results brings back those below.</summary>
public sealed class ResultModule : GameDataModule
{
    private readonly Stack<List<Result>> resultStack = [];

    public event Action<Result>? OnAddResult;
    public event Action<Result>? OnRemoveResult;

    /// <summary>A result is on top again, because the layer above it went away.</summary>
    public event Action<Result>? OnAddTopResult;
    public event Action<Result>? OnRemoveTopResult;

    /// <summary>
    /// A new list on each read, so callers and handlers can change the module while they walk it.
    /// </summary>
    public List<Result> TopResults => [.. Top ?? []];

    /// <summary>Every result, from the top layer down.</summary>
    public List<Result> Results => [.. resultStack.SelectMany(layer => layer)];

    public int TopResultsCount => Top?.Count ?? 0;

    public int ResultsCount => resultStack.Sum(layer => layer.Count);

    private List<Result>? Top => resultStack.TryPeek(out var layer) ? layer : null;

    public bool IsTopResult(Result result) => Top?.Contains(result) ?? false;

    public bool IsResult(Result result) => resultStack.Any(layer => layer.Contains(result));

    public Result? GetTopResult(string movementId) => Top?.Find(result => result.Id == movementId);

    /// <summary>
    /// The search runs from the top layer down, so if an id occurs in several layers the uppermost
    /// result wins.
    /// </summary>
    public Result? GetResult(string movementId) => Results.Find(result => result.Id == movementId);

    public void AddTopResult(Result result) => AddTopResults([result]);

    /// <summary>Covers the top results with a new layer.</summary>
    public void AddTopResults(IEnumerable<Result> results)
    {
        // Covered results raise only OnRemoveTopResult, since they stay in the stack and may come
        // back.
        TopResults.ForEach(result => OnRemoveTopResult?.Invoke(result));
        resultStack.Push([]);
        AddResults(results);
    }

    public void AddResult(Result result) => AddResults([result]);

    /// <summary>Adds to the top layer.</summary>
    public void AddResults(IEnumerable<Result> results)
    {
        if (Top is not { } top)
        {
            // AddTopResults pushes a layer before it calls back here, so the second call finds a
            // top and the recursion ends.
            AddTopResults(results);
            return;
        }

        foreach (var result in results)
        {
            top.Add(result);
            OnAddResult?.Invoke(result);
        }
    }

    public void RemoveTopResult(Result result) => RemoveTopResults([result]);

    public void RemoveTopResults(IEnumerable<Result> results)
    {
        if (Top is not { } top)
        {
            return;
        }

        foreach (var result in results)
        {
            // Results that lie in a lower layer or are unknown are skipped without an event.
            if (top.Remove(result))
            {
                AnnounceRemoval(result);
            }
        }

        if (top.Count == 0)
        {
            // The layer is empty by now, so this raises no second removal; it pops the layer and
            // announces the one below.
            RemoveAllTopResults();
        }
    }

    public void RemoveAllTopResults()
    {
        if (resultStack.TryPop(out var top))
        {
            top.ForEach(AnnounceRemoval);
            TopResults.ForEach(result => OnAddTopResult?.Invoke(result));
        }
    }

    public void RemoveAllResults()
    {
        while (resultStack.Count > 0)
        {
            // Lower layers surface on the way: with A below B, B is removed, A is announced as top
            // again, and then A is removed.
            RemoveAllTopResults();
        }
    }

    protected override object CreateInstance() => new ResultModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is ResultModule copy)
        {
            // A stack enumerates from the top, so it is reversed to push the bottom layer first
            // and keep the order in the copy.
            foreach (var layer in resultStack.Reverse())
            {
                copy.resultStack.Push(references.CopiesOf(layer));
            }
        }
    }

    private void AnnounceRemoval(Result result)
    {
        OnRemoveTopResult?.Invoke(result);
        OnRemoveResult?.Invoke(result);
    }
}
