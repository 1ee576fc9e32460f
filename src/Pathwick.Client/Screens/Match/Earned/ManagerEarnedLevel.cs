using System;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Remembers the client's level, with the way through it, before and after the match.</summary>
public sealed class ManagerEarnedLevel : ManagerEarned<float>
{
    public static ManagerEarnedLevel? Instance { get; private set; }

    /// <summary>The watched record of the client's user.</summary>
    public UserElo? clientData;

    protected override void Register() => Instance = this;

    protected override void Unregister()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override (Func<float> Read, Action<Action> Add, Action<Action> Remove)? Watch(IUser user) =>
        (clientData = user.Get<UserElo>()) is not { } elo ? null : (() => elo.Level, h => elo.onSetLevel += h, h => elo.onSetLevel -= h);
}
