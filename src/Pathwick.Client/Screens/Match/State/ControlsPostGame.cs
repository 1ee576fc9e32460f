using System;
using System.Collections.Generic;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.GlobalActions.GameUserOutActions;

namespace Pathwick.Client.Screens.Match.State;

/// <summary>The state of the post-game screen: the panel shown, the chest and the honour votes given to the other players.</summary>
public sealed class ControlsPostGame
{
    private readonly List<int> likes = [];
    private readonly List<int> dislikes = [];

    public event Action? onSetChestState;
    public event Action? onSetFocusedSection;
    public event Action<int>? onAddLike;
    public event Action<int>? onRemoveLike;
    public event Action<int>? onAddDislike;
    public event Action<int>? onRemoveDislike;

    /// <summary>Announced at every set, also of the value it has.</summary>
    public PostGameSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    /// <summary>Announced at every set, also of the value it has.</summary>
    public ChestState ChestState
    {
        get;
        set
        {
            field = value;
            onSetChestState?.Invoke();
        }
    }

    public List<int> Likes => [.. likes];

    public List<int> Dislikes => [.. dislikes];

    public void AddLike(int playerId) => Add(likes, playerId, onAddLike);

    public void RemoveLike(int playerId) => Remove(likes, playerId, onRemoveLike);

    public void AddDislike(int playerId) => Add(dislikes, playerId, onAddDislike);

    public void RemoveDislike(int playerId) => Remove(dislikes, playerId, onRemoveDislike);

    /// <summary>Takes every vote back, oldest first, likes before dislikes, one announcement each.</summary>
    public void ResetHonorVotes()
    {
        while (likes.Count > 0)
        {
            RemoveLike(likes[0]);
        }

        while (dislikes.Count > 0)
        {
            RemoveDislike(dislikes[0]);
        }
    }

    public static void LeavePostGame()
    {
        var client = App.RequiredClient;
        if (App.Game is { } game)
        {
            client.RequestAction(new LeaveGameAction(client.ClientId, client.ClientId, game.Id));
        }
    }

    private static void Add(List<int> votes, int userId, Action<int>? added)
    {
        if (!votes.Contains(userId))
        {
            votes.Add(userId);
            added?.Invoke(userId);
        }
    }

    private static void Remove(List<int> votes, int userId, Action<int>? removed)
    {
        if (votes.Remove(userId))
        {
            removed?.Invoke(userId);
        }
    }
}
