/*
 * Turns a failed lookup by id into a NotExecutableActionException, so that resolvers can go on
 * with a non-null object.
 */
using Tovek.Games.Actions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Managers.ActionResolvers;

/// <summary>Finds the objects that an action names; an action that names an unknown one cannot be executed.</summary>
internal static class ModelLookups
{
    public static IUser RequireUser(this ModelManager models, int id) => models.Get<UserModel>().Get(id) ?? throw Missing("User");

    /// <summary>
    /// Searches the same users as RequireUser; only the message differs, telling which of an
    /// action's two ids was unknown.
    /// </summary>
    public static IUser RequireOther(this ModelManager models, int id) =>
        models.Get<UserModel>().Get(id) ?? throw Missing("Other");

    public static Game RequireGame(this ModelManager models, int id) => models.Get<GameModel>().Get(id) ?? throw Missing("Game");

    public static Item RequireItem(this ModelManager models, int id) => models.Get<ItemModel>().Get(id) ?? throw Missing("Item");

    /// <summary>
    /// Returns the exception and leaves the throwing to the caller, as the right side of ?? needs a
    /// throw expression.
    /// </summary>
    private static NotExecutableActionException Missing(string what) => new($"{what} does not exist");
}
