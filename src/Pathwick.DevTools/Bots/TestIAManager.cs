using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.DevTools.FakeServer;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Actions.GlobalActions;
using Tovek.Games.Actions.GlobalActions.GameInnerActions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Games;
using Tovek.Games.IA;
using Tovek.Serialization;

namespace Pathwick.DevTools.Bots;

/// <summary>Plays every seat of the client's match but the client's own, with the built-in game's bot.</summary>
/// <remarks>Each seat waits a little once its clock starts, then moves, or votes while the match votes to end.</remarks>
public sealed class TestIAManager : SceneBehaviour
{
    public Game? game;
    public GameData? data;
    public Dictionary<int, Routine> routines = [];

    // The bots' ratings when the match began; a search reads these rather than the live users.
    private Dictionary<IUser, EloCategory> botCategories = [];

    private UserGame? userGame;
    private EndVotationModule? vote;

    public static SceneObject Template() => new(nameof(TestIAManager), new TestIAManager());

    public void OnSetGame()
    {
        game?.onSetData -= OnSetData;
        if (App.Game is not { } current)
        {
            return;
        }

        game = current;
        game.onSetData += OnSetData;
        OnSetData();
    }

    public void OnSetData()
    {
        if (data is not null)
        {
            Unbind(data);
            botCategories = [];
            routines.Clear();
            StopRoutines();
        }

        if (App.GameData is not { } running || game is null)
        {
            return;
        }

        data = running;
        var clientId = App.RequiredClient.ClientId;
        var players = running.Require<PlayersModule>().Players;
        var bots = players.Where(player => player.Id != clientId).Select(player => player.User).ToList();
        bots.ForEach(user => user.Require<UserElo>().Value = EloCategory.Gold3.RequiredValue());
        botCategories = bots.ToDictionary(user => user, user => user.Require<UserElo>().EloCategory);

        var timers = running.Require<TurnTimersModule>();
        timers.OnStartTimer += Evaluate;
        timers.OnStopTimer += Evaluate;
        vote = running.Get<EndVotationModule>();
        vote?.OnVotationStarted += OnVotationStarted;
        players.ForEach(Evaluate);
    }

    /// <summary>Gives a seat whose clock runs a routine, and takes it from a seat whose clock has stopped.</summary>
    public void Evaluate(Player player)
    {
        if (player.Id == App.Client?.ClientId || data is null)
        {
            return;
        }

        if (data.Require<TurnTimersModule>().IsTimerOn(player, ignoreDelay: true))
        {
            Replace(player.Id, ExecuteAction(player.Id, mayMove: true));
        }
        else if (routines.Remove(player.Id, out var routine))
        {
            routine.Stop();
        }
    }

    /// <summary>Waits 2 to 4 seconds, then moves for the seat, or votes to end while the match votes.</summary>
    /// <remarks>
    /// The move is searched on a worker over a copy of the match, so that no frame waits for it; it is played only if
    /// the match has not moved on meanwhile.
    /// </remarks>
    public IEnumerable<Wait> ExecuteAction(int id, bool mayMove)
    {
        yield return Wait.Seconds(Stage.Random.Next(2, 5));
        if (game is null || App.Client is null)
        {
            yield break;
        }

        string? message = null;
        if (game.State == GameState.Running && mayMove && data is PathwickData running)
        {
            // A search that finishes after the match has moved on is dropped, and the seat, if it still moves, searches anew.
            IGameDataAction? move = null;
            while (move is null)
            {
                var moves = running.ActionCount;
                var search = StartSearch(running, id);
                yield return Wait.For(search);
                if (game.State != GameState.Running || data != running || !running.ActivePlayers.IsActivePlayer(id))
                {
                    yield break;
                }

                move = running.ActionCount == moves ? search.GetAwaiter().GetResult() : null;
            }

            if (ManagerTest.confirmActions == ManagerTest.Confirmation.Confirm && move is GameDataAction action)
            {
                action.Confirmed = true;
                action.Ticks = Stage.Now.Ticks;
            }

            message = JsonSerializer.Serialize(move);
        }
        else if (game.State == GameState.VotingCancelation && vote?.MustVote(id) == true)
        {
            message = JsonSerializer.Serialize(new VoteCancelationAction(id, game.Id, end: true));
        }

        if (message is not null && App.Client is { } client)
        {
            client.ResolveReceivedMessage(message);
        }
    }

    protected override void OnCreated() => Node.SurvivesLoads = true;

    protected override void OnStarted()
    {
        userGame = App.RequiredUser.Require<UserGame>();
        userGame.onSetGame += OnSetGame;
        OnSetGame();
    }

    protected override void OnDestroyed()
    {
        userGame?.onSetGame -= OnSetGame;
        game?.onSetData -= OnSetData;
        if (data is not null)
        {
            Unbind(data);
        }
    }

    // Every seat that must vote gets a routine, also one that has fallen out of the match; such a routine only votes.
    private void OnVotationStarted()
    {
        foreach (var player in vote?.MustVotePlayers ?? [])
        {
            if (player.Id != App.Client?.ClientId)
            {
                Replace(player.Id, ExecuteAction(player.Id, mayMove: false));
            }
        }
    }

    private void Replace(int id, IEnumerable<Wait> steps)
    {
        if (routines.Remove(id, out var earlier))
        {
            earlier.Stop();
        }

        routines[id] = Run(steps);
    }

    // The copy and everything the worker reads are taken here, on the frame loop; the worker touches nothing shared.
    private Task<IGameDataAction> StartSearch(PathwickData running, int id)
    {
        var position = running.Clone();
        var match = new Game(game!.Id, game.Settings);
        var categories = botCategories;
        var search = new TaskCompletionSource<IGameDataAction>(TaskCreationOptions.RunContinuationsAsynchronously);
        Stage.Workers.Start(() =>
        {
            try
            {
                match.Data = position;
                var criterials = categories.ToDictionary(entry => entry.Key, entry => PathwickIA.GetCriterials(entry.Value));
                using var bot = new PathwickIA(match, criterials);
                bot.CalculateUserAction(id);
                search.SetResult(bot.GetUserAction(id));
            }
            catch (Exception failure)
            {
                // Passed on to the frame loop, which rethrows it where the move would have been played.
                search.SetException(failure);
            }
            finally
            {
                position.Dispose();
            }
        });
        return search.Task;
    }

    private void Unbind(GameData bound)
    {
        var timers = bound.Require<TurnTimersModule>();
        timers.OnStartTimer -= Evaluate;
        timers.OnStopTimer -= Evaluate;
        vote?.OnVotationStarted -= OnVotationStarted;
        vote = null;
    }
}
