using System;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Remembers the client's level, with the way through it, before and after the match.</summary>
public sealed class ManagerEarnedLevel : ManagerEarned<float>
{
    public static ManagerEarnedLevel? Instance { get; private set; }

    protected override void Register() => Instance = this;

    protected override void Unregister()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override (Func<float> Read, Action<Action> Add, Action<Action> Remove)? Watch(IUser user) =>
        user.Get<UserElo>() is not { } elo ? null : (() => elo.Level, h => elo.onSetLevel += h, h => elo.onSetLevel -= h);
}
