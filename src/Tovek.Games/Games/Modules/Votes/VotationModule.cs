using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Timers;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>A vote that every seat must accept in time, with a pause from the start of one vote to the next.</summary>
public abstract class VotationModule<TValues> : GameDataModule
    where TValues : VotationValues, new()
{
    private readonly TimeSpan timeToVote;
    private readonly TimeSpan timeBetweenVotations;
    private readonly PlayersModule? playerModule;
    private List<int> mustVotePlayers = [];
    private Timer? timer;
    private bool isCloned;

    protected VotationModule()
    {
    }

    protected VotationModule(int secondsToVote, int secondsBetweenVotations, PlayersModule playerModule)
    {
        timeToVote = TimeSpan.FromSeconds(secondsToVote);
        timeBetweenVotations = TimeSpan.FromSeconds(secondsBetweenVotations);
        this.playerModule = playerModule;
    }

    public event Action? OnVotationStarted;
    public event Action<Player>? OnVotationAccepted;
    public event Action<Player>? OnVotationCancelled;
    public event Action? OnVotationTimeEnded;

    public List<Player> MustVotePlayers => mustVotePlayers.ConvertAll(
        id => playerModule?.GetPlayer(id) ?? throw new InvalidOperationException("The vote has no players module"));

    /// <summary>The local time before which no vote may start; null until the first vote.</summary>
    public DateTime? NextVotationTime { get; private set; }

    private static DateTime Now => ManagerTimers.Clock.GetLocalNow().DateTime;

    public bool MustVote(int playerId) => mustVotePlayers.Contains(playerId);

    public bool MustVote(Player player) => MustVote(player.Id);

    public virtual bool CanVotationStart() => mustVotePlayers.Count == 0 && (NextVotationTime is not { } next || next <= Now);

    public void SetVotingPlayers(IEnumerable<Player> players) => mustVotePlayers = [.. players.Select(player => player.Id)];

    public void StartVotation(IEnumerable<Player> players)
    {
        SetVotingPlayers(players);
        if (isCloned)
        {
            return;
        }

        NextVotationTime = Now + timeBetweenVotations;
        OnVotationStarted?.Invoke();

        // The silent seats stay pending at the time-out, because the server then votes in their place.
        StartTimer(timeToVote.TotalMilliseconds, emptiesVotes: false);
    }

    /// <summary>Takes a seat's yes; everybody has accepted once <see cref="MustVotePlayers"/> is empty.</summary>
    public bool AcceptVotation(Player player)
    {
        if (!mustVotePlayers.Remove(player.Id))
        {
            return false;
        }

        OnVotationAccepted?.Invoke(player);
        if (mustVotePlayers.Count == 0)
        {
            DiscardTimer();
        }

        return true;
    }

    /// <summary>Takes a seat's no, which ends the vote.</summary>
    public bool CancelVotation(Player player)
    {
        if (!MustVote(player))
        {
            return false;
        }

        EmptyVotes();
        OnVotationCancelled?.Invoke(player);
        return true;
    }

    public void EmptyVotes()
    {
        mustVotePlayers.Clear();
        DiscardTimer();
    }

    public override void FillGameDataValues(GameDataValues values) => values.Add(new TValues
    {
        remainingMiliseconds = timer?.RemainingMiliseconds ?? 0,
        mustVotePlayers = [.. mustVotePlayers],
        nextVotationTimeTicks = NextVotationTime?.Ticks,
    });

    public override void SetGameDataValues(GameDataValues values)
    {
        if (values.Get<TValues>() is not { } snapshot)
        {
            return;
        }

        DiscardTimer();
        mustVotePlayers = [.. snapshot.mustVotePlayers];
        if (mustVotePlayers.Count > 0)
        {
            StartTimer(snapshot.remainingMiliseconds, emptiesVotes: true);
        }

        // The ticks are in the server's time zone; uncapped, they would bar a client west of it from voting for hours.
        var latest = Now + timeBetweenVotations;
        NextVotationTime = snapshot.nextVotationTimeTicks is { } ticks ? new DateTime(Math.Min(ticks, latest.Ticks)) : null;
    }

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references) =>
        (obj as VotationModule<TValues>)?.isCloned = true;

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            timer?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void StartTimer(double miliseconds, bool emptiesVotes)
    {
        DiscardTimer();
        timer = new Timer { AutoReset = false, Interval = miliseconds };
        timer.Elapsed += (_, _) =>
        {
            if (emptiesVotes)
            {
                EmptyVotes();
            }

            OnVotationTimeEnded?.Invoke();
        };
        timer.Start();
    }

    private void DiscardTimer()
    {
        timer?.Dispose();
        timer = null;
    }
}
