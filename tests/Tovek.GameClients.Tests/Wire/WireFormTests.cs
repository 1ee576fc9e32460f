/*
 * Pins down the JSON that clients and server exchange. The first test compares chosen actions with
 * their exact text, so it notices a renamed property, a moved class or a changed order. The second
 * writes and reads each concrete registered class in its empty state, and the third sends each
 * action with filled arguments from Samples and compares the properties. Together they separate a
 * changed spelling from a value that gets lost on the way.
 */
using System;
using System.Collections;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Tovek.GameClients.Tests.Fixtures;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions;
using Tovek.Games.Actions.ClientActions.IdentityActions;
using Tovek.Games.Actions.ClientActions.UserActions;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.ServerActions.AccountActions;
using Tovek.Games.Actions.ServerActions.FrienshipActions;
using Tovek.Games.Actions.ServerActions.GameActions;
using Tovek.Games.Actions.ServerActions.ItemActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Actions.ServerActions.SocketActions;
using Tovek.Games.Actions.ServerActions.WordActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Reports;
using Tovek.Games.Data.ServerResults;
using Tovek.Games.Data.Users.Games;
using Tovek.Serialization;

namespace Tovek.GameClients.Tests.Wire;

public sealed class WireFormTests
{
    /// <summary>
    /// Takes in properties that are not public, so that their values are compared as well.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // Each action with its text; a line break and the indentation after it stand for nothing.
    private static readonly (IAction Action, string Text)[] frames =
    [
        (new PingAction { ActionId = 1 }, """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.SocketActions.PingAction, Tovek.Games","actionId":1}
            """),
        (new AutoLoginAction("ann", "sesame") { ActionId = 2 }, """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.AccountActions.AutoLoginAction, Tovek.Games",
            "login":"ann","password":"sesame","actionId":2}
            """),
        (new GetWordsAction(null), """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.WordActions.GetWordsAction, Tovek.Games"}
            """),
        (new GetWordsAction(new DateTime(2024, 2, 29, 8, 30, 0)), """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.WordActions.GetWordsAction, Tovek.Games",
            "lastUpdate":"2024-02-29T08:30:00.0000000"}
            """),
        (new AcceptFriendshipInvitationAction("t", 5), """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.FrienshipActions.AcceptFriendshipInvitationAction, Tovek.Games",
            "token":"t","otherId":5}
            """),
        (new PurchaseProductAction("p", "b", StoreType.Apple, "t", "v"), """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.ItemActions.PurchaseProductAction, Tovek.Games",
            "productId":"p","appBundleId":"b","storeType":2,"transactionId":"t","validationToken":"v"}
            """),
        (new SearchGamesAction(SearchFilter.Playable, null, ["TurnTime"]), """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.GameActions.SearchGamesAction, Tovek.Games",
            "filter":2,"propertyNames":{"$id":"2","$values":["TurnTime"]}}
            """),
        (new AddPlayerAction(5, 7, 2), """
            {"$id":"1","$type":"Tovek.Games.Actions.GlobalActions.GameUserInActions.AddPlayerAction, Tovek.Games",
            "teamId":2,"gameId":7,"clientId":5}
            """),
        (new LeaveGameAction(5, 6, 7) { Scope = GameUserActionScope.User }, """
            {"$id":"1","$type":"Tovek.Games.Actions.GlobalActions.GameUserOutActions.LeaveGameAction, Tovek.Games",
            "otherId":6,"gameId":7,"scope":1,"clientId":5}
            """),
        (new PlaceTileAction(5, 7, "T03", PathwickRotation.Zero) { ActionId = 3 }, """
            {"$id":"1","$type":"Tovek.Games.Actions.PathwickActions.PlaceTileAction, Tovek.Games.Pathwick",
            "tileId":"T03","gameId":7,"clientId":5,"actionId":3}
            """),
        (new PlaceTileAction(5, 7, "T03", PathwickRotation.Half) { Confirmed = true, Ticks = 638400000000000001 }, """
            {"$id":"1","$type":"Tovek.Games.Actions.PathwickActions.PlaceTileAction, Tovek.Games.Pathwick",
            "tileId":"T03","rotation":2,"gameId":7,"comfirmed":true,"ticks":638400000000000001,"clientId":5}
            """),
        (new ServerResultAction(new ServerResult(3, 99, ServerResultType.Error, new SetClientIdAction(5), "No")), """
            {"$id":"1","$type":"Tovek.Games.Actions.ClientActions.ServerResultAction, Tovek.Games",
            "result":{"$id":"2","actionId":3,"type":1,"messages":{"$id":"3","$values":["No"]},"action":{"$id":"4",
            "$type":"Tovek.Games.Actions.ClientActions.IdentityActions.SetClientIdAction, Tovek.Games","clientId":5},"ticks":99}}
            """),
        (new NestedAction(new SetUserObjectsAction(5, new UserGame())), """
            {"$id":"1","$type":"Tovek.Games.Actions.NestedAction, Tovek.Games","actions":{"$id":"2","$values":[
            {"$id":"3","$type":"Tovek.Games.Actions.ClientActions.UserActions.SetUserObjectsAction, Tovek.Games",
            "objs":{"$id":"4","$values":[{"$id":"5","$type":"Tovek.Games.Data.Users.Games.UserGame, Tovek.Games"}]},"userId":5}]}}
            """),
        (new AddGameReportAction(new GameReport(7, null) { Message = "Stuck" }), """
            {"$id":"1","$type":"Tovek.Games.Actions.ServerActions.ReportActions.AddGameReportAction, Tovek.Games",
            "report":{"$id":"2","gameId":7,"previousActions":{"$id":"3","$values":[]},
            "actionReports":{"$id":"4","$values":[]},"message":"Stuck"}}
            """),
    ];

    /// <summary>
    /// xunit builds a new instance for each test, so the types are registered before any of them
    /// runs. The test of the travelling classes depends on this, as it reads the registry directly.
    /// </summary>
    public WireFormTests() => TestTypes.Register();

    /// <summary>
    /// The texts show the rules of the format. Nulls and zero values are left out: a rotation of
    /// Zero is missing while Half is written as 2. Empty lists are still written, enums are
    /// numbers, and each object or list gets the next $id in the order of writing. The spelling
    /// "comfirmed" is part of the format, so correcting it here or in the class alone would break
    /// the exchange.
    /// </summary>
    [Fact]
    public void The_main_actions_are_written_and_read_as_the_server_spells_them() => Assert.All(frames, frame =>
    {
        // The raw string literal has already dropped the common indentation, so removing the line
        // breaks leaves a single line. The space before an assembly name stays, as it belongs to
        // the type name.
        var text = frame.Text.ReplaceLineEndings("");

        Assert.Equal(text, JsonSerializer.Serialize(frame.Action));
        // Reading is checked by writing again: a property that was not read would be missing from
        // the second text.
        Assert.Equal(text, JsonSerializer.Serialize(JsonSerializer.Deserialize<IAction>(text)));
    });

    [Fact]
    public void Every_travelling_class_is_read_back_as_it_was_written()
    {
        // Interfaces, abstract classes and open generics cannot be instantiated, so they are left
        // out.
        var classes = TypeRegistry.Types.Where(type => type is { IsClass: true, IsAbstract: false, IsGenericType: false });

        // A string has no parameterless constructor and would make CreateInstance throw.
        Assert.All(classes.Except([typeof(string)]), type =>
        {
            // Calls the parameterless constructor even if it is private, so each class found here
            // must have one. The object holds little more than defaults; the values of actions are
            // covered by the test below.
            var text = JsonSerializer.Serialize(Activator.CreateInstance(type, nonPublic: true));

            // Asking for object gives the reader no hint, so the class has to come from the $type
            // in the text.
            Assert.Equal(text, JsonSerializer.Serialize(JsonSerializer.Deserialize<object>(text)));
        });
    }

    [Fact]
    public void Every_argument_of_every_action_survives_the_wire()
    {
        // A lower bound, since Assert.All would also pass if the registry came up empty. New
        // actions need no change here.
        Assert.True(Samples.ActionTypes.Count >= 58);
        Assert.All(Samples.ActionTypes, type =>
        {
            // The samples avoid defaults because the format omits those: a lost zero or null would
            // look the same as one that arrived.
            var sent = Samples.Of(type);

            var received = JsonSerializer.Deserialize<IAction>(JsonSerializer.Serialize(sent));

            // Demands this exact class; a derived one would fail.
            Assert.IsType(type, received);
            // Comparing texts would not do, because a property that is never written is missing
            // from both. Compared by value, a flag set to true before sending and read back as
            // false stands out. Lists are described item by item, so an array sent and another
            // kind of list received still count as equal.
            Assert.Equal(Describe(sent), Describe(received));
        });
    }

    // Goes by the properties, so that a field which never travels shows as a difference.
    private static List<string> Describe(object action) =>
    [
        .. action.GetType().GetProperties(Instance).Select(property => property.GetValue(action) switch
        {
            IList list => $"{property.Name}: {string.Join(",", list.Cast<object>().Select(JsonSerializer.Serialize))}",
            var value => $"{property.Name}: {JsonSerializer.Serialize(value)}",
        }),
    ];
}
