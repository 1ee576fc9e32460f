/*
 * Gives a board piece its id, owner and parent container, and raises an event after the owner or
 * the container is written. Setting the container only records the parent: GameContainer's Add and
 * Remove set it while they change the child list, so setting it elsewhere leaves that list as it
 * was.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games;

/// <summary>The base of every piece of a board: it has an id, an owner and a place in the tree.</summary>
public abstract class GameComponent : GameContainer, IGameComponent
{
    private Player? player;
    private IGameContainer? container;

    protected GameComponent()
    {
    }

    protected GameComponent(string? id)
    {
        Id = id;
    }

    protected GameComponent(string? id, Player? player)
    {
        Id = id;
        this.player = player;
    }

    public event Action<IGameComponent, IGameContainer?>? onSetContainer;
    public event Action? onSetPlayer;

    public string? Id { get; set; }

    public Player? Player
    {
        get => player;
        set
        {
            player = value;
            onSetPlayer?.Invoke();
        }
    }

    public virtual IGameContainer? Container
    {
        get => container;
        set
        {
            container = value;
            onSetContainer?.Invoke(this, value);
        }
    }

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is GameComponent copy)
        {
            copy.Id = Id;
            // Owner and parent are written to the fields, not the properties, so copying raises no
            // event and runs no override of Container.
            copy.player = references.CopyOf(player);
            copy.container = (IGameContainer?)references.CopyOf((IClonable?)container);
        }
    }
}
