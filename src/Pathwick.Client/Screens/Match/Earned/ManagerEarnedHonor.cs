using System;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Remembers the client's honour category, with the way through it, before and after the match.</summary>
/// <remarks>Below the first category the way is negative, which no bar or badge can show, so it counts as the category's start.</remarks>
public sealed class ManagerEarnedHonor : ManagerEarned<float>
{
    public static ManagerEarnedHonor? Instance { get; private set; }

    /// <summary>The watched record of the client's user.</summary>
    public UserHonor? clientData;

    protected override void Register() => Instance = this;

    protected override void Unregister()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override (Func<float> Read, Action<Action> Add, Action<Action> Remove)? Watch(IUser user) =>
        (clientData = user.Get<UserHonor>()) is not { } honor ? null : (() => Math.Max(0, honor.CategoryProgress), h => honor.onSetValue += h, h => honor.onSetValue -= h);
}
