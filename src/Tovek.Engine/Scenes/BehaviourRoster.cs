/*
 * Keeps the order in which components start and get their frame hooks: oldest creation first. A
 * newly enabled component waits until RunStarts starts it, and its Start then enlists it again,
 * this time among the receivers of the hooks its type overrides. The three Run methods share one
 * snapshot list, so none may run inside another.
 */
using System;
using System.Collections.Generic;
using System.Reflection;

namespace Tovek.Engine.Scenes;

/// <summary>Knows which live components await their start and which have a per-frame hook, in creation order.</summary>
internal sealed class BehaviourRoster
{
    private static readonly Comparer<SceneBehaviour> ByCreation =
        Comparer<SceneBehaviour>.Create(static (a, b) => a.CreationOrder.CompareTo(b.CreationOrder));

    private static readonly Dictionary<Type, (bool Frame, bool FrameEnd)> HooksByType = [];

    private readonly List<SceneBehaviour> unstarted = [];
    private readonly List<SceneBehaviour> frameReceivers = [];
    private readonly List<SceneBehaviour> frameEndReceivers = [];
    private readonly List<SceneBehaviour> snapshot = [];
    private long creations;

    public long NextCreationOrder() => ++creations;

    public void Enlist(SceneBehaviour component)
    {
        if (!component.IsStarted)
        {
            // Delist leaves this list alone, so a component switched off and on before its start
            // is listed twice; TryStart drops the extra entry.
            unstarted.Add(component);
            return;
        }

        var (frame, frameEnd) = HooksOf(component.GetType());
        if (frame)
        {
            Insert(frameReceivers, component);
        }

        if (frameEnd)
        {
            Insert(frameEndReceivers, component);
        }
    }

    public void Delist(SceneBehaviour component)
    {
        Remove(frameReceivers, component);
        Remove(frameEndReceivers, component);
    }

    public void RunStarts()
    {
        var anyStarted = true;
        // Further rounds start components that start hooks have just enabled. A round that starts
        // nothing ends the loop, or doomed components put back on the list would keep it going.
        while (anyStarted && unstarted.Count > 0)
        {
            anyStarted = false;
            snapshot.AddRange(unstarted);
            snapshot.Sort(ByCreation);
            unstarted.Clear();
            foreach (var component in snapshot)
            {
                // Unlike ||, this operator still calls TryStart after an earlier component has
                // started.
                anyStarted |= TryStart(component);
            }

            snapshot.Clear();
        }
    }

    public void RunFrame() => Deliver(frameReceivers, static component => component.RunFrame());

    public void RunFrameEnd() => Deliver(frameEndReceivers, static component => component.RunFrameEnd());

    // Most components have no per-frame hook; leaving them off the lists keeps a still frame nearly free.
    private static (bool Frame, bool FrameEnd) HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            HooksByType[type] = hooks = (Overrides(type, "OnFrame"), Overrides(type, "OnFrameEnd"));
        }

        return hooks;
    }

    /// <summary>
    /// The lookup finds the most derived version, so an override in an intermediate class counts
    /// too. The names must match the hooks: a failed lookup gives null, which also counts as an
    /// override.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(SceneBehaviour);

    private static void Insert(List<SceneBehaviour> receivers, SceneBehaviour component)
    {
        // A miss returns the complement of the insertion index: with orders 2, 5 and 9, looking
        // for 7 gives -3, and ~(-3) is index 2. A component already listed is not added again.
        if (receivers.BinarySearch(component, ByCreation) is < 0 and var gap)
        {
            receivers.Insert(~gap, component);
        }
    }

    private static void Remove(List<SceneBehaviour> receivers, SceneBehaviour component)
    {
        if (receivers.BinarySearch(component, ByCreation) is >= 0 and var index)
        {
            receivers.RemoveAt(index);
        }
    }

    private bool TryStart(SceneBehaviour component)
    {
        if (!component.IsLive || component.IsStarted || component.IsMarked)
        {
            return false;
        }

        if (component.Node.IsDoomed)
        {
            // It may yet be moved out from under its marked ancestor.
            unstarted.Add(component);
            return false;
        }

        component.Start();
        return true;
    }

    private void Deliver(List<SceneBehaviour> receivers, Action<SceneBehaviour> hook)
    {
        // Hooks may change the receivers during the pass. A newcomer waits for the next pass, and
        // one disabled meanwhile is skipped.
        snapshot.AddRange(receivers);
        foreach (var component in snapshot)
        {
            if (component.IsLive)
            {
                hook(component);
            }
        }

        snapshot.Clear();
    }
}
