using System;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.GlobalActions.ItemPrivateActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.Offline;

public sealed class ServerDelayTests
{
    private const int Background001 = 23;

    [Fact]
    public void With_the_longest_server_delay_game_test_starts_at_once_and_only_the_running_match_waits_for_answers()
    {
        using var app = new OfflineApp();
        var delay = TimeSpan.FromSeconds(1);
        app.Harness.serverDelay = (float)delay.TotalSeconds;
        var stage = app.Test.Stage;

        var pressed = stage.Time;
        Assert.True(app.ClickOverlay("Game test"));
        app.RunUntil(() => App.Game?.State == GameState.Running && stage.Scenes.ActiveName == SceneCatalogue.GameScene);

        // The words, the login, the generated players and their joins are the model being built, so none of them
        // waits: a single one that did would hold the start back by the whole delay.
        Assert.True(stage.Time - pressed < delay, $"The match ran {stage.Time - pressed} after the press");

        var asked = stage.Time;
        var answered = TimeSpan.Zero;
        App.RequiredClient.RequestAction(new AddFavoriteItemAction(App.RequiredClient.ClientId, Background001), () => answered = stage.Time);
        app.RunUntil(() => answered > TimeSpan.Zero);

        Assert.InRange(answered - asked, delay, delay + 2 * TestStage.FrameLength);
    }
}
