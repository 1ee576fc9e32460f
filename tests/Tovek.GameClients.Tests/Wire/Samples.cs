/*
 * Makes sample objects by reflection for the wire tests. Of first looks for a factory for the
 * type, then handles collections, strings, ints and enums, and otherwise calls the longest
 * constructor, whose arguments come from Of again. The parameter's name travels along, because
 * strings and ids depend on it. Types that this scheme cannot build, or not usefully, need an
 * entry in the table of factories.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.IdentityActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;
using Tovek.Serialization;

namespace Tovek.GameClients.Tests.Wire;

/// <summary>Builds every registered action through its longest constructor, with no argument left at its default.</summary>
internal static class Samples
{
    /// <summary>
    /// Holds factories instead of objects, so that samples share no mutable instance.
    /// </summary>
    private static readonly Dictionary<Type, Func<object>> values = new()
    {
        [typeof(bool)] = () => true,
        [typeof(long)] = () => 638400000000000001,
        [typeof(DateTime?)] = () => new DateTime(2024, 2, 29),
        [typeof(IAction)] = () => Of(typeof(ServerResultAction)),
        [typeof(IClientAction)] = () => new SetClientIdAction(1),
        [typeof(IGameDataAction)] = () => Of(typeof(PlaceTileAction)),
        [typeof(IModelObject)] = () => new User(9),
        [typeof(IUserObject)] = () => new UserGame { IsReadyToStart = true },
        [typeof(GameSettings)] = () => new PathwickSettings(),
        [typeof(ChatMessage)] = () => new ChatMessage { UserId = 1, Text = "Hello" },
        [typeof(TovekException)] = () => new TovekException(new InvalidOperationException("Broken")),
    };

    // The ids that a room knows, so that a sample gets past the look-ups.
    private static readonly Dictionary<string, int> ids = new() { ["gameId"] = Room.Id, ["otherId"] = 2, ["teamId"] = 2 };

    public static List<Type> ActionTypes
    {
        get
        {
            // Has to run first, because the list is read from the registry.
            TestTypes.Register();
            // The order by name keeps the list steady, which lets a fixed seed pick the same
            // samples again.
            return [.. TypeRegistry.Types.Where(typeof(IAction).IsAssignableFrom).OrderBy(type => type.Name)];
        }
    }

    public static object Of(Type type, string name = "")
    {
        if (values.TryGetValue(type, out var create))
        {
            return create();
        }

        // An array of one element serves for a collection parameter. A nullable type has one type
        // argument as well, which is why DateTime? needs its entry in the table.
        if (type.GenericTypeArguments is [var element])
        {
            var list = Array.CreateInstance(element, 1);
            list.SetValue(Of(element, name), 0);
            return list;
        }

        // A string becomes its parameter's name, so that two mixed-up strings differ. An int named
        // teamId becomes 2, and one without an entry, such as actionId, becomes 1.
        return type == typeof(string) ? name
            : type == typeof(int) ? ids.GetValueOrDefault(name, 1)
            : type.IsEnum ? Enum.ToObject(type, 1)
            : Construct(type.GetConstructors().OrderBy(constructor => constructor.GetParameters().Length).Last());
    }

    private static object Construct(ConstructorInfo constructor) =>
        constructor.Invoke([.. constructor.GetParameters().Select(p => Of(p.ParameterType, p.Name ?? ""))]);
}
