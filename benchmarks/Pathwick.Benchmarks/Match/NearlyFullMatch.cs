using System;
using Pathwick.Client;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.GameClients;
using Tovek.GameClients.Managers;
using Tovek.Games.Actions.ClientActions.GameActions;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Actions.GlobalActions.GameSingleUserActions;
using Tovek.Games.Actions.GlobalActions.GameUserInActions;
using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.Data.Users.Honor;
using Tovek.Games.Data.Users.ItemSelections;
using Tovek.Games.Managers;
using Tovek.Managers;
using Tovek.Serialization;

namespace Pathwick.Benchmarks.Match;

/// <summary>
/// The real match scene on a stage without a window, for user 1 in a match of four seats on the large board, played
/// until few cells are left. Time moves only when told, by one frame of 60 Hz at a time.
/// </summary>
internal sealed class NearlyFullMatch : Manager, IDisposable, ISocket, IIAPManager
{
    public const int GameId = 7;
    public static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1 / 60.0);
    private const int Seats = 4;

    // Of the 36 cells of the large board, those that the four seats fill before the frames are measured.
    private const int Moves = 30;

    private static readonly AssetFolder Assets = new(file => new TrueTypeFont(file));

    private readonly ManualClock clock = new();

    public NearlyFullMatch()
    {
        ClientModule.Register();
        Stage = new Stage(new StageServices { Log = new FailingLog(), Clock = clock, Assets = Assets, Locale = Locale.Of("en-US"), Workers = new InlineWorkers() });
        Client = ClientStack.Create(this, new ModelManager(), this, clock);
        Client.ClientId = 1;
        App.Client = Client;

        var settings = new PathwickSettings { BoardType = PathwickBoard.Classic6x6, Distribution = GameDistribution.AllVsAll4, PlayerTiles = PathwickPlayerTiles.Three };
        settings.ChangeSeed(1);
        Receive(new SetModelObjectsAction(new Game(GameId, settings)));
        for (var id = 1; id <= Seats; id++)
        {
            var user = new User(id);
            user.AddData(new UserGame());
            user.AddData(new UserItemPublicSelections());
            user.AddData(new UserElo());
            user.AddData(new UserHonor());
            if (id == 1)
            {
                user.AddData(new UserItemPrivateSelections());
            }

            Receive(new SetModelObjectsAction(user));
            Receive(new AddPlayerAction(id, GameId, id));
        }

        for (var id = 1; id <= Seats; id++)
        {
            Receive(new SetPlayerReadyAction(id, GameId, ready: true));
        }

        Receive(new SetGameStartedAction(GameId));
        MatchState.InGame.SetModesPopupShown();
        MatchState.InGame.SetControlsPopupShown();
        Data = (PathwickData)App.Game!.Data!;

        Scene = Stage.Attach(GameScene.Build(Assets, GameScene.ReadDefaultLayout(Assets)));
        for (; Played < Moves && !Data.IsFinished; Played++)
        {
            Data.ResolveAction(SafeMove(), delayTicks: 0);
            RunUntilTokensStop();
        }
    }

    public Stage Stage { get; }

    /// <summary>The tiles on the board.</summary>
    public int Played { get; private set; }

    public SceneObject Scene { get; }

    public ClientManager Client { get; }

    public PathwickData Data { get; }

    /// <summary>The number of draw calls that the last frame needs.</summary>
    public int DrawCalls => Stage.Compositor.DrawList.Batches.Count + Stage.Overlay.DrawList.Batches.Count;

    public void Frame()
    {
        clock.Advance(FrameLength);
        Stage.RunFrame();
    }

    public void RunUntilTokensStop()
    {
        do
        {
            Frame();
        }
        while (MatchState.InGame.MovingTokens.Moving);
        Frame();
    }

    /// <summary>A move of the seat that has the turn which keeps every token on the board, if there is one.</summary>
    public PlaceTileAction SafeMove()
    {
        var moves = Data.GetPossibleActions();
        var move = moves.Find(candidate =>
        {
            using var trial = (PathwickData)Data.Clone();
            candidate.Execute(trial, delayTicks: 0);
            return PathwickData.IsOnGame(trial.Players.GetPlayer(candidate.ClientId));
        }) ?? moves[0];
        (move.Confirmed, move.Ticks) = (true, clock.GetUtcNow().Ticks);
        return move;
    }

    public void Dispose() => Stage.Dispose();

    // The match sends nothing while it is measured; a time-out move would go nowhere.
    public void Send(byte[] bytes)
    {
    }

    public void Send(string text)
    {
    }

    public void ConfirmPendingPurchase(string productId) => throw new NotSupportedException();

    private void Receive(Tovek.Games.Actions.IAction action) => Client.ResolveReceivedMessage(JsonSerializer.Serialize(action));

    private sealed class ManualClock : TimeProvider
    {
        private DateTimeOffset now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);
        private long ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public void Advance(TimeSpan time)
        {
            ticks += time.Ticks;
            now += time;
        }

        public override long GetTimestamp() => ticks;

        public override DateTimeOffset GetUtcNow() => now;
    }

    private sealed class FailingLog : ILogSink
    {
        public void Write(LogSeverity severity, string message)
        {
            if (severity == LogSeverity.Error)
            {
                throw new InvalidOperationException(message);
            }
        }
    }

    private sealed class InlineWorkers : IWorkers
    {
        public void Start(Action work) => work();
    }
}
