/*
 * Brings a TestClient to a chosen stage of a match by delivering the actions a server would send.
 * Each stage method first runs the one before it, so a test calls a single one of them on a new
 * room and adds further steps with Then.
 */
using Tovek.Games.Actions;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Tovek.GameClients.Tests.Fixtures;

/// <summary>A match of user 1 against users 2 and 3, which a client follows stage by stage; user 4 has no seat.</summary>
internal sealed class Room
{
    public const int Id = 7;

    public Room(TestClient? client = null)
    {
        Client = client ?? new TestClient();
        // The users come first, each with the UserGame that Record looks up.
        Client.ReceiveUsers(1, 2, 3, 4);
        Then(new SetModelObjectsAction(new Game(Id, new TraceSettings { Distribution = GameDistribution.OneVsAll3 })));
    }

    public TestClient Client { get; }

    public Game Game => Client.Game(Id);

    /// <summary>
    /// Fails the test while the game holds no TraceData.
    /// </summary>
    public TraceData Data => Assert.IsType<TraceData>(Game.Data);

    public UserGame Record(int userId) => Client.User(userId).Require<UserGame>();

    public Room Then(params IAction[] actions)
    {
        Client.Receive(actions);
        return this;
    }

    public Room Opened() => Then(new AddPlayerAction(1, Id, 1));

    /// <summary>
    /// User 1 sits alone in team 1, users 2 and 3 share team 2.
    /// </summary>
    public Room Full() => Opened().Then(new AddPlayerAction(2, Id, 2), new AddPlayerAction(3, Id, 2));

    public Room Starting() => Full().Then(Ready(1), Ready(2), Ready(3));

    public Room Running() => Starting().Then(new SetGameStartedAction(Id));

    public static SetPlayerReadyAction Ready(int userId) => new(userId, Id, ready: true);
}
