using System;
using System.Linq;
using Pathwick.Client.Screens.Match.Hand;
using Pathwick.Client.Screens.Match.Scene;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Data.Games;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

public sealed class GameSceneTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();
    private readonly MatchScreen screen;

    public GameSceneTests() => screen = new MatchScreen(app);

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_whole_match_is_played_by_pointer_and_the_board_shows_the_model_after_every_move()
    {
        screen.AssertShowsModel();
        for (var moves = 0; !screen.Data.IsGameEnded && moves < 100; moves++)
        {
            var move = screen.CarefulMove();
            if (move.ClientId == screen.Me.Id)
            {
                var tile = screen.HandTiles[screen.HandTileModels.FindIndex(tile => tile.Id == move.TileId)];
                screen.Stage.Click(tile);
                while (screen.HandTileModels.Find(tile => tile.Id == move.TileId)!.Rotation != move.Rotation)
                {
                    screen.Stage.Click(tile);
                }

                screen.DragToBoard(tile, screen.FacedCell);
            }
            else
            {
                screen.ReceiveMove(move);
            }

            screen.RunUntilTokensStop();
            screen.AssertShowsModel();
        }

        Assert.True(screen.Data.IsGameEnded);
        Assert.True(screen.Data.Pathwick.PlacedTiles > 10, $"The match ended after {screen.Data.Pathwick.PlacedTiles} tiles");
        app.Receive(new SetGameFinishedAction(TestClient.GameId));
        screen.Stage.Frame();
        Assert.True(screen.Find("Banner").IsActive);
    }

    [Fact]
    public void A_tap_selects_a_tile_and_further_taps_turn_it()
    {
        var tile = screen.HandTiles[0];
        var model = screen.HandTileModels[0];

        screen.Stage.Click(tile);
        Assert.Equal((model, PathwickRotation.Zero), (MatchState.InGame.SelectedTile, model.Rotation));
        screen.Stage.Click(tile);
        Assert.Equal(PathwickRotation.ClockWise, model.Rotation);
        screen.Stage.Click(screen.Find("Controls/Selected/RotateLeft"));
        screen.Stage.Click(screen.Find("Controls/Selected/RotateLeft"));
        Assert.Equal(PathwickRotation.AntiClockWise, model.Rotation);
        screen.Stage.Run(1);
        Assert.Equal(90, tile.Angle);
    }

    [Fact]
    public void A_drop_outside_the_playing_area_or_out_of_turn_returns_the_tile_and_keeps_it_selected()
    {
        var tile = screen.HandTiles[1];
        var border = MatchScreen.CellOf(screen.Data.Board.GetComponentInChildren<PathwickSector>("S2")!);
        var place = tile.Position;

        screen.Stage.Drag(tile.Middle(), border.Middle());
        screen.Stage.Frame();

        Assert.Empty(app.Sent<Tovek.Games.Actions.PathwickActions.PlaceTileAction>());
        Assert.Equal(place, tile.Position);
        Assert.Equal(screen.HandTileModels[1], MatchState.InGame.SelectedTile);
    }

    [Fact]
    public void A_refused_move_puts_the_tile_back_in_its_place_in_the_hand_selected_and_unturned()
    {
        var hand = screen.HandTileModels;
        var tile = screen.HandTiles[0];
        screen.Stage.Click(tile);
        screen.Stage.Click(tile);

        screen.DragToBoard(tile, screen.FacedCell, confirm: false);
        screen.RunUntilTokensStop();

        Assert.Equal(hand, screen.HandTileModels);
        Assert.Equal(hand[0], MatchState.InGame.SelectedTile);
        Assert.Equal(PathwickRotation.Zero, hand[0].Rotation);
        screen.AssertShowsModel();
    }

    [Fact]
    public void A_refusal_in_the_middle_of_the_animation_makes_the_tokens_jump_back()
    {
        var move = screen.DragToBoard(screen.HandTiles[0], screen.FacedCell, confirm: null);
        screen.Stage.Frame();
        Assert.True(MatchState.InGame.MovingTokens.Moving);

        app.Reject(move);
        screen.Stage.Frame();

        Assert.False(MatchState.InGame.MovingTokens.Moving);
        screen.AssertShowsModel();
    }
}
