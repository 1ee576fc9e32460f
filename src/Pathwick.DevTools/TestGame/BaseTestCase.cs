using Pathwick.Client.Shell;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.DevTools.TestGame;

/// <summary>The base of a scripted scenario of the built-in game: it names itself, prepares its settings and its match.</summary>
public abstract class BaseTestCase
{
    private const double EndlessMiliseconds = 999999999;

    public abstract string Name { get; }

    public abstract void PrepareScene(PathwickSettings settings);

    public abstract void StartScenario(PathwickData data);

    /// <summary>Gives the client the turn, with a clock that does not run out.</summary>
    public virtual void SetClientActive(PathwickData data)
    {
        var active = data.Require<ActivePlayersModule>();
        var timers = data.Require<TurnTimersModule>();
        foreach (var player in active.ActivePlayers)
        {
            active.RemoveActivePlayer(player.Id);
            timers.StopTimer(player);
        }

        var client = data.Require<PlayersModule>().GetPlayer(App.RequiredClient.ClientId);
        active.SetActivePlayer(client);
        timers.StartTimer(client, EndlessMiliseconds, 0);
    }
}
