using System;
using System.Collections;
using System.Collections.Generic;
using Tovek.Engine.Logging;

namespace Tovek.Engine.Scenes;

/// <summary>Callbacks that run in the order added, each either lasting or for one run only.</summary>
public sealed class CallbackList : IEnumerable<Action>
{
    private readonly List<(Action Call, bool Once)> entries = [];

    public bool HasAny => entries.Count > 0;

    public void Add(Action call) => entries.Add((call, false));

    public void AddOnce(Action call) => entries.Add((call, true));

    public void Remove(Action call) => entries.RemoveAll(entry => entry.Call == call);

    public void Clear() => entries.Clear();

    /// <summary>Empties this list into a new one.</summary>
    public CallbackList TakeAll()
    {
        var taken = new CallbackList();
        taken.entries.AddRange(entries);
        entries.Clear();
        return taken;
    }

    /// <summary>Calls the present entries. One-shot entries are off the list by then, and new ones wait for the next run.</summary>
    public void Run()
    {
        var due = entries.ToArray();
        entries.RemoveAll(static entry => entry.Once);
        foreach (var (call, _) in due)
        {
            Guard.Run(call);
        }
    }

    public IEnumerator<Action> GetEnumerator() => entries.ConvertAll(static entry => entry.Call).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
