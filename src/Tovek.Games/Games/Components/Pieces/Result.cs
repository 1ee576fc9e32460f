/*
 * Stores one integer behind a virtual property and carries it into clones, after the base class
 * has copied its own values.
 */
using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameComponents;

/// <summary>A component that carries one whole number.</summary>
public class Result : GameComponent
{
    private int value;

    protected Result()
    {
    }

    public Result(string? id)
        : base(id)
    {
    }

    public Result(string? id, Player? player)
        : base(id, player)
    {
    }

    public virtual int Value
    {
        get => value;
        set => this.value = value;
    }

    protected override object CreateInstance() => new Result();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        base.CloneValuesTo(obj, references);
        if (obj is Result copy)
        {
            // The field is copied directly, so an overridden Value getter or setter does not run
            // during cloning.
            copy.value = value;
        }
    }
}
