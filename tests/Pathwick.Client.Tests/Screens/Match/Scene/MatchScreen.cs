using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Hand;
using Pathwick.Client.Screens.Match.Scene;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Match.Scene;

/// <summary>The real scene of a match on the test's stage, with what a user sees of it and does to it.</summary>
internal sealed class MatchScreen
{
    private const int MostFrames = 1000;

    /// <param name="app">The client whose match it shows.</param>
    /// <param name="seenPopups">Whether the user has seen the pop-ups that explain a match, which otherwise open over the board first.</param>
    public MatchScreen(TestClient app, bool seenPopups = true)
    {
        App = app;
        if (seenPopups)
        {
            MatchState.InGame.SetModesPopupShown();
            MatchState.InGame.SetControlsPopupShown();
        }

        Root = app.Stage.Stage.Attach(GameScene.Build(app.Stage.Stage.Assets, GameScene.ReadDefaultLayout(app.Stage.Stage.Assets)));
        app.Stage.Frame();
    }

    public TestClient App { get; }

    public SceneObject Root { get; }

    public TestStage Stage => App.Stage;

    public PathwickData Data => App.Data;

    public SceneObject Hand => Find("Controls/Hand");

    /// <summary>The hand's tile views from top to bottom, without those on their way out.</summary>
    public List<SceneObject> HandTiles => [.. Hand.Children.Where(view => !view.IsDoomed)];

    public List<PathwickTile> HandTileModels => HandTiles.ConvertAll(view => view.Require<SelectRotateDragDropTile>().Component!);

    public Player Me => App.Seat(1);

    public SceneObject Find(string path) =>
        path.Split('/').Aggregate(Root, (node, name) => node.Children.First(child => child.Name == name && !child.IsDoomed));

    public static SceneObject CellOf(PathwickSector sector) => UIGameComponent<PathwickSector>.GetReference(sector).Node;

    /// <summary>The cell in front of the client's token, where its next tile goes.</summary>
    public SceneObject FacedCell => CellOf(Data.Board.GetComponentInChildren<PathwickToken>(Me.Id)!.FacedSector!);

    /// <summary>Drags a hand tile onto a cell, and answers the move with a confirmation or a refusal, or not yet.</summary>
    public PlaceTileAction DragToBoard(SceneObject handTile, SceneObject cell, bool? confirm = true)
    {
        var sent = App.Sent<PlaceTileAction>().Count;
        Stage.Drag(handTile.Middle(), cell.Middle());
        var move = Assert.Single(App.Sent<PlaceTileAction>().Skip(sent));
        if (confirm == true)
        {
            App.Confirm(move);
        }
        else if (confirm == false)
        {
            App.Reject(move);
        }

        return move;
    }

    /// <summary>A move of the seat that has the turn which that seat survives, if there is one.</summary>
    public PlaceTileAction CarefulMove() => new Model(App).CarefulMove();

    /// <summary>Another seat's move as the server passes it on.</summary>
    public void ReceiveMove(PlaceTileAction move)
    {
        move.Confirmed = true;
        move.Ticks = Stage.Clock.GetLocalNow().Ticks;
        App.Receive(move);
    }

    public void RunUntilTokensStop()
    {
        for (var frame = 0; frame < MostFrames && MatchState.InGame.MovingTokens.Moving; frame++)
        {
            Stage.Frame();
        }

        Stage.Frame();
    }

    /// <summary>Checks that every tile, token and hand tile is shown where the model has it, and nothing else is.</summary>
    public void AssertShowsModel()
    {
        var next = Data.Board.GetComponentInChildren<PathwickToken>(Me.Id)?.FacedSector;
        foreach (var sector in Data.Board.GetComponentsInChildren<PathwickSector>())
        {
            var highlight = CellOf(sector).Children.Single(child => child.Name == "Highlight");
            Assert.Equal(sector == next && sector.Tile is null, highlight.Shown);
            if (highlight.Shown)
            {
                // Between the client's turns the chosen tile must not look as if it lay there already.
                Assert.Equal(Data.Require<ActivePlayersModule>().IsActivePlayer(Me), highlight.Children.Single(child => child.Name == "Preview").Shown);
            }

            var views = CellOf(sector).Require<UITileInstantiator>().Views.Where(view => !view.IsDoomed).ToList();
            if (sector.Tile is not { } tile)
            {
                Assert.Empty(views);
                continue;
            }

            var view = Assert.Single(views);
            Assert.Same(tile, view.Require<UIPathwickTile>().Component);
            Assert.Equal(Degrees.Normalize(tile.Rotation.Degrees()), view.Angle);
        }

        foreach (var token in Data.Board.GetComponentsInChildren<PathwickToken>())
        {
            var view = UIGameComponent<PathwickToken>.GetReference(token).Node;
            var point = UIGameComponent<PathwickPoint>.GetReference(token.Point!).Node;
            Assert.Same(point, view.Parent);
            Assert.True(Vector2.Distance(point.WorldPosition, view.WorldPosition) < 1, $"Token {token.Id} stands away from its point");
        }

        Assert.Equal(Data.Board.GetHand(Me).Elements, HandTileModels);
    }

    /// <summary>The match as the model holds it, before any screen shows it.</summary>
    public sealed class Model(TestClient app)
    {
        public PlaceTileAction CarefulMove()
        {
            var moves = app.Data.GetPossibleActions();
            return moves.Find(move =>
            {
                using var trial = (PathwickData)app.Data.Clone();
                move.Execute(trial, delayTicks: 0);
                return PathwickData.IsOnGame(trial.Players.GetPlayer(move.ClientId));
            }) ?? moves[0];
        }
    }
}
