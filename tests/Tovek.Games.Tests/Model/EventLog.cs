/*
 * Subscribes to the public events of the given objects through reflection and turns each raised
 * event into a line of text. HandlerFor compiles a delegate of the exact type an event asks for,
 * and all of them write to one list, which keeps the order across objects. Take empties that list.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Linq.Expressions;
using Tovek.Games.Data;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Feats;

namespace Tovek.Games.Tests.Model;

/// <summary>Notes every event of some objects, in order, by its name and the ids of its arguments.</summary>
internal sealed class EventLog
{
    private readonly List<string> entries = [];

    public EventLog(params object[] sources)
    {
        foreach (var source in sources)
        {
            foreach (var info in source.GetType().GetEvents())
            {
                info.AddEventHandler(source, HandlerFor(info.Name, info.EventHandlerType!));
            }
        }
    }

    /// <summary>What was raised since the last call, such as "onSetState, onAddUser 3".</summary>
    public string Take()
    {
        var text = string.Join(", ", entries);
        entries.Clear();
        return text;
    }

    /// <summary>
    /// The first matching arm wins, so an object with a model id is shown by it even if a later arm
    /// would fit too.
    /// </summary>
    private static object? Describe(object? argument) => argument switch
    {
        IModelObject<int> stored => stored.Id,
        IModelObject<string> stored => stored.Id,
        Feat feat => feat.Id,
        IUserObject other => other.GetType().Name,
        _ => argument,
    };

    private Delegate HandlerFor(string name, Type handlerType)
    {
        // A null argument adds only a space, which TrimEnd removes when it comes last.
        Action<object?[]> note = arguments => entries.Add(string.Join(' ', [name, .. arguments.Select(Describe)]).TrimEnd());
        // The generic arguments must be exactly the parameters, as with Action types. ToList
        // matters: body and lambda must share the same parameter objects, and a lazy query would
        // create new ones for each.
        var parameters = handlerType.GenericTypeArguments.Select(Expression.Parameter).ToList();
        var boxed = Expression.NewArrayInit(typeof(object), parameters.Select(p => Expression.Convert(p, typeof(object))));
        return Expression.Lambda(handlerType, Expression.Invoke(Expression.Constant(note), boxed), parameters).Compile();
    }
}
