using System;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Remembers the client's rating category, with the way through it, before and after the match.</summary>
/// <remarks>Below the first category the way is negative, which no bar or label can show, so it counts as the category's start.</remarks>
public sealed class ManagerEarnedElo : ManagerEarned<float>
{
    public static ManagerEarnedElo? Instance { get; private set; }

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
        (clientData = user.Get<UserElo>()) is not { } elo ? null : (() => Math.Max(0, elo.CategoryProgress), h => elo.onSetValue += h, h => elo.onSetValue -= h);
}
