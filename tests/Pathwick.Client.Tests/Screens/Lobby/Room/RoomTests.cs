using System.Linq;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Social.Users;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Tests.Screens.Lobby.Room;

public sealed class RoomTests
{
    [Fact]
    public void The_own_new_game_opens_the_room_with_a_row_per_seat_and_the_ready_button_follows_the_answer()
    {
        using var app = new TestClient().WithGame(new PathwickSettings { Distribution = GameDistribution.AllVsAll2 });
        var screen = new RoomScreen(app);
        Assert.False(screen.Room.IsActive);

        screen.Receive(new AddPlayerAction(1, TestClient.GameId, 1));
        screen.Stage.Frames(3);

        Assert.True(screen.Room.IsActive);
        var page = screen.CentredPage;
        Assert.Equal("#7", page.FindBelow<UIGameId>()!.Node.Require<Tovek.Engine.Text.Label>().Text);
        Assert.Single(RoomScreen.Shown(page, "Player"));
        Assert.Single(RoomScreen.Shown(page, "Seat"));

        screen.Click(screen.Find("ReadyButton"));
        var ready = Assert.Single(app.Sent<SetPlayerReadyAction>());
        Assert.True(ready.Ready);
        Assert.True(screen.Find("ReadyButton").IsActive);

        app.Confirm(ready);
        screen.Stage.Frames(2);
        Assert.False(screen.Find("ReadyButton").IsActive);
        Assert.True(screen.Find("NotReadyButton").IsActive);
    }
}
