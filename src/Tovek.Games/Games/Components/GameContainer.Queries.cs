/*
 * Searches a container's children by type, id and owner. The public overloads only build a
 * ComponentFilter and pass it to First, which stops at the first match, or to All, which gathers
 * the matches in a new list. The methods named InChildren search the whole subtree, the others
 * only the direct children; the container itself is not tested. Both walks read spans over the
 * live child lists, so nothing may be added to or removed from those lists until the walk ends.
 */
using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;

namespace Tovek.Games.Data.Games;

public abstract partial class GameContainer
{
    public T? GetComponent<T>() where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.Any, deep: false);

    /// <summary>
    /// A null id is still a condition: it finds the first direct child whose id is null, whereas
    /// the overload without arguments ignores ids.
    /// </summary>
    public T? GetComponent<T>(string? id) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.Any.WithId(id), deep: false);

    /// <summary>
    /// Owners are compared by reference, so a different Player object with the same id finds
    /// nothing; null finds a piece without an owner.
    /// </summary>
    public T? GetComponent<T>(Player? player) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(player), deep: false);

    /// <summary>
    /// Compares the owner's id, so it does not matter which Player object the caller holds. A piece
    /// without an owner yields null here and is not found, even for playerId 0.
    /// </summary>
    public T? GetComponent<T>(int playerId) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(playerId), deep: false);

    public T? GetComponent<T>(Player? player, string? id) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(player).WithId(id), deep: false);

    public T? GetComponent<T>(int playerId, string? id) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(playerId).WithId(id), deep: false);

    /// <summary>
    /// The list is made for this call, so the caller may add or remove children while going through
    /// it. It is empty, not null, when nothing matches.
    /// </summary>
    public List<IGameComponent> GetComponents() =>
        All<IGameComponent>(ComponentFilter.Any, deep: false);

    public List<IGameComponent> GetComponents(string? id) =>
        All<IGameComponent>(ComponentFilter.Any.WithId(id), deep: false);

    public List<IGameComponent> GetComponents(Player? player) =>
        All<IGameComponent>(ComponentFilter.OwnedBy(player), deep: false);

    public List<IGameComponent> GetComponents(int playerId) =>
        All<IGameComponent>(ComponentFilter.OwnedBy(playerId), deep: false);

    public List<IGameComponent> GetComponents(Player? player, string? id) =>
        All<IGameComponent>(ComponentFilter.OwnedBy(player).WithId(id), deep: false);

    public List<IGameComponent> GetComponents(int playerId, string? id) =>
        All<IGameComponent>(ComponentFilter.OwnedBy(playerId).WithId(id), deep: false);

    public List<T> GetComponents<T>() where T : class, IGameComponent =>
        All<T>(ComponentFilter.Any, deep: false);

    public List<T> GetComponents<T>(string? id) where T : class, IGameComponent =>
        All<T>(ComponentFilter.Any.WithId(id), deep: false);

    public List<T> GetComponents<T>(Player? player) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(player), deep: false);

    public List<T> GetComponents<T>(int playerId) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(playerId), deep: false);

    public List<T> GetComponents<T>(Player? player, string? id) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(player).WithId(id), deep: false);

    public List<T> GetComponents<T>(int playerId, string? id) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(playerId).WithId(id), deep: false);

    /// <summary>
    /// A child is tested before what lies below it, and its branch is finished before the next
    /// sibling. With children A and B, and C inside A, the order is A, C, B, so C is returned
    /// rather than B when only those two match.
    /// </summary>
    public T? GetComponentInChildren<T>() where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.Any, deep: true);

    public T? GetComponentInChildren<T>(string? id) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.Any.WithId(id), deep: true);

    public T? GetComponentInChildren<T>(Player? player) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(player), deep: true);

    public T? GetComponentInChildren<T>(int playerId) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(playerId), deep: true);

    public T? GetComponentInChildren<T>(Player? player, string? id) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(player).WithId(id), deep: true);

    public T? GetComponentInChildren<T>(int playerId, string? id) where T : class, IGameComponent =>
        First<T>(Children, ComponentFilter.OwnedBy(playerId).WithId(id), deep: true);

    public List<T> GetComponentsInChildren<T>() where T : class, IGameComponent =>
        All<T>(ComponentFilter.Any, deep: true);

    public List<T> GetComponentsInChildren<T>(string? id) where T : class, IGameComponent =>
        All<T>(ComponentFilter.Any.WithId(id), deep: true);

    public List<T> GetComponentsInChildren<T>(Player? player) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(player), deep: true);

    public List<T> GetComponentsInChildren<T>(int playerId) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(playerId), deep: true);

    public List<T> GetComponentsInChildren<T>(Player? player, string? id) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(player).WithId(id), deep: true);

    public List<T> GetComponentsInChildren<T>(int playerId, string? id) where T : class, IGameComponent =>
        All<T>(ComponentFilter.OwnedBy(playerId).WithId(id), deep: true);

    /// <summary>
    /// A GameContainer lends its own list without copying, which keeps deep searches cheap; another
    /// implementation of the interface is read through its public Components list.
    /// </summary>
    private static ReadOnlySpan<IGameComponent> ChildrenOf(IGameComponent component) =>
        component is GameContainer container ? container.Children : CollectionsMarshal.AsSpan(component.Components);

    private static T? First<T>(ReadOnlySpan<IGameComponent> children, in ComponentFilter filter, bool deep)
        where T : class, IGameComponent
    {
        foreach (var child in children)
        {
            if (child is T match && filter.Admits(child))
            {
                return match;
            }

            // A null from the branch means that nothing matched there, so the loop goes on to the
            // next sibling.
            if (deep && First<T>(ChildrenOf(child), filter, deep) is { } below)
            {
                return below;
            }
        }

        return null;
    }

    private List<T> All<T>(ComponentFilter filter, bool deep) where T : class, IGameComponent
    {
        List<T> matches = [];
        Collect(Children);
        return matches;

        void Collect(ReadOnlySpan<IGameComponent> children)
        {
            foreach (var child in children)
            {
                if (child is T match && filter.Admits(child))
                {
                    matches.Add(match);
                }

                // A match does not end the descent: a matching piece inside another matching piece
                // is listed too, after the outer one.
                if (deep)
                {
                    Collect(ChildrenOf(child));
                }
            }
        }
    }
}
