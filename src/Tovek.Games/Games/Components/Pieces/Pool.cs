using System;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A container that offers its first component and makes a new one whenever it is empty.</summary>
public class Pool<T> : GameComponent, IPool<T>
    where T : GameComponent
{
    protected Pool()
    {
    }

    public Pool(string? id)
        : base(id)
    {
    }

    public Pool(string? id, Player? player)
        : base(id, player)
    {
    }

    public T? Draw
    {
        get
        {
            // The parameterless constructors of components are protected, which rules out a new() constraint.
            if (Count == 0 && Activator.CreateInstance(typeof(T), nonPublic: true) is T made)
            {
                Add(made);
            }

            return GetComponent<T>();
        }
    }

    protected override object CreateInstance() => new Pool<T>();
}
