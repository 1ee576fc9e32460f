/*
 * Checks which scene the client shows as the user's game changes, and what the back key does in
 * each place. The tests reach the main screen first, then build a game directly in the client's
 * models with NewGame, without any server message. Assigning it to the user's record makes it the
 * user's game, and its Data decides between the pregame room and the match scene.
 */
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Games;

namespace Pathwick.Client.Tests.Shell;

public sealed class SceneTests
{
    [Fact]
    public async Task A_game_without_data_stays_on_the_main_screen_in_the_pregame_room_and_its_data_opens_the_match_scene()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        // Kept to prove that entering the match replaces this state instead of reusing it.
        var inGame = App.Controls.Main.Game.InGame;
        var game = NewGame(out var record);

        record.Game = game;
        // Assigning the same game again must not list it twice: FocusableGames below still holds
        // one entry.
        record.Game = game;
        app.Test.Frames(3);
        Assert.Equal("1_Main", app.Scene);
        Assert.Same(game, App.Controls.Main.Game.Pregame.FocusedGame);
        Assert.Equal([game], App.Controls.Main.Game.Pregame.FocusableGames);

        // The only change made here is the data, so it alone must trigger the move to the match
        // scene.
        game.Data = game.Settings.CreateGameData(game.Id, game.Teams);
        app.RunUntil(() => app.Scene == "2_Game", "the match scene");
        Assert.NotSame(inGame, App.Controls.Main.Game.InGame);
        Assert.NotNull(App.Player);

        // Leaving the game is what brings the main scene back.
        record.Game = null;
        app.RunUntil(() => app.Scene == "1_Main", "the main scene again");
    }

    [Fact]
    public async Task A_spectator_of_a_running_match_has_no_seat()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        var game = NewGame(out var record, seated: false);
        // The data is there before the record points to the game, so the user joins a match
        // already under way.
        game.Data = game.Settings.CreateGameData(game.Id, game.Teams);

        record.Game = game;

        Assert.Same(game.Data, App.GameData);
        Assert.Null(App.Player);
        Assert.False(App.IsActivePlayer);
    }

    [Fact]
    public async Task The_back_key_leaves_the_shop_for_the_play_section_then_asks_to_exit_then_quits()
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();
        var main = App.Controls.Main;
        main.FocusedSection = MainSection.Shop;

        Back(app);
        // Joined into one text so that a failure prints the errors themselves.
        Assert.Equal("", string.Join("\n", app.Test.Log.TakeErrors()));
        Assert.Equal(MainSection.Game, main.FocusedSection);
        // The first press is used up by leaving the shop and must not also raise the question to
        // exit.
        Assert.False(App.Controls.ApplicationStatus.ExitRequested);

        Back(app);
        Assert.True(app.IsShown("Screen/ExitApplication"));
        // With the question already open, another press confirms it and quits.
        Back(app);
        Assert.True(app.Stage.IsQuitting);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task The_back_key_in_a_running_match_asks_whether_to_abandon_it(bool exitAskedBefore)
    {
        await using var app = await ShellApp.StartAsync();
        app.RunToMain();

        // The question to exit was left unanswered on the main screen when the match began.
        App.Controls.ApplicationStatus.ExitRequested = exitAskedBefore;
        var game = NewGame(out var record);
        // Data and state are set before the record is assigned, so the client first sees the game
        // as a running match.
        game.Data = game.Settings.CreateGameData(game.Id, game.Teams);
        game.State = GameState.Running;
        record.Game = game;
        app.RunUntil(() => app.Scene == "2_Game", "the match scene");

        Back(app);

        Assert.False(app.Stage.IsQuitting);
        Assert.True(App.Controls.Main.Game.InGame.ClickedAbandon);
        // Must be false in both cases: an earlier question is withdrawn, and the press raises no
        // new one, or the next press could quit the app.
        Assert.False(App.Controls.ApplicationStatus.ExitRequested);
    }

    /// <summary>
    /// Runs one very short frame after the press, so the key is handled while almost no time
    /// passes.
    /// </summary>
    private static void Back(ShellApp app)
    {
        app.Stage.Input.PressBack();
        app.Test.Frame(0.001);
    }

    /// <summary>
    /// Adds game 40 to the client's model with two players, each put in a team that still has room.
    /// Seated, these are the app's user and user 2; otherwise users 2 and 3, which leaves the app's
    /// user as a spectator. The user's record is handed back without the game, so the caller
    /// decides when to assign it and can prepare data first.
    /// </summary>
    private static Game NewGame(out UserGame record, bool seated = true)
    {
        var game = new Game(40, new PathwickSettings());
        App.GameModel!.Add(game);
        var other = new User(2);
        other.AddData(new UserGame());
        App.UserModel!.Add(other);
        var me = App.RequiredUser;
        foreach (var user in seated ? new[] { me, other } : [other, new User(3)])
        {
            // Asked for anew for each player, since adding the one before may have filled a team.
            var team = game.GetIncompleteTeam()!;
            game.AddPlayer(user);
            team.AddPlayer(user);
        }

        record = me.Get<UserGame>()!;
        return game;
    }
}
