using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games;

/// <summary>A node of a board's tree, which holds components and finds them by type, id and owner.</summary>
/// <remarks>A null id or player in a query asks for the components that have none.</remarks>
public interface IGameContainer
{
    /// <summary>A copy of the direct children, in order of arrival.</summary>
    List<IGameComponent> Components { get; }

    int Count { get; }

    event Action<IGameComponent>? onAddGameComponent;
    event Action<IGameComponent>? onRemoveGameComponent;

    /// <summary>Takes the component out of its previous container and appends it here.</summary>
    bool Add(IGameComponent component);
    bool Remove(IGameComponent component);
    bool Contains(IGameComponent component);

    /// <summary>The first direct child that is a <typeparamref name="T"/>.</summary>
    T? GetComponent<T>() where T : class, IGameComponent;
    T? GetComponent<T>(string? id) where T : class, IGameComponent;
    T? GetComponent<T>(Player? player) where T : class, IGameComponent;
    T? GetComponent<T>(int playerId) where T : class, IGameComponent;
    T? GetComponent<T>(Player? player, string? id) where T : class, IGameComponent;
    T? GetComponent<T>(int playerId, string? id) where T : class, IGameComponent;

    /// <summary>The direct children, in order.</summary>
    List<IGameComponent> GetComponents();
    List<IGameComponent> GetComponents(string? id);
    List<IGameComponent> GetComponents(Player? player);
    List<IGameComponent> GetComponents(int playerId);
    List<IGameComponent> GetComponents(Player? player, string? id);
    List<IGameComponent> GetComponents(int playerId, string? id);

    /// <summary>The direct children that are a <typeparamref name="T"/>, in order.</summary>
    List<T> GetComponents<T>() where T : class, IGameComponent;
    List<T> GetComponents<T>(string? id) where T : class, IGameComponent;
    List<T> GetComponents<T>(Player? player) where T : class, IGameComponent;
    List<T> GetComponents<T>(int playerId) where T : class, IGameComponent;
    List<T> GetComponents<T>(Player? player, string? id) where T : class, IGameComponent;
    List<T> GetComponents<T>(int playerId, string? id) where T : class, IGameComponent;

    /// <summary>The first <typeparamref name="T"/> anywhere below, depth first.</summary>
    T? GetComponentInChildren<T>() where T : class, IGameComponent;
    T? GetComponentInChildren<T>(string? id) where T : class, IGameComponent;
    T? GetComponentInChildren<T>(Player? player) where T : class, IGameComponent;
    T? GetComponentInChildren<T>(int playerId) where T : class, IGameComponent;
    T? GetComponentInChildren<T>(Player? player, string? id) where T : class, IGameComponent;
    T? GetComponentInChildren<T>(int playerId, string? id) where T : class, IGameComponent;

    /// <summary>Every <typeparamref name="T"/> anywhere below, each before those inside it.</summary>
    List<T> GetComponentsInChildren<T>() where T : class, IGameComponent;
    List<T> GetComponentsInChildren<T>(string? id) where T : class, IGameComponent;
    List<T> GetComponentsInChildren<T>(Player? player) where T : class, IGameComponent;
    List<T> GetComponentsInChildren<T>(int playerId) where T : class, IGameComponent;
    List<T> GetComponentsInChildren<T>(Player? player, string? id) where T : class, IGameComponent;
    List<T> GetComponentsInChildren<T>(int playerId, string? id) where T : class, IGameComponent;

    bool RemoveComponent<T>() where T : class, IGameComponent;
    bool RemoveComponentInChildren<T>() where T : class, IGameComponent;
    bool RemoveComponentInChildren(IGameComponent component);
}
