/*
 * Tracks the waiting state and the team mates of a quick match search. JSON is marked to carry the
 * mates as ids; GetModelReferences rebuilds them as users from the UserModel store, and has to run
 * before Merge reads them from the received record. Merge sets the state first and then replaces
 * the whole list of mates.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.MatchMaking;

/// <summary>Whether a user is waiting for a quick match, and the team mates found so far.</summary>
public sealed class UserMatchMaking : UserPrivateRecord<UserMatchMaking>
{
    private readonly ReferenceList<IUser> teamMates = new();

    [JsonProperty] private MatchMakingState state;

    // Plain delegates: subscribe and unsubscribe on the thread that raises them.
    private Action? onSetState;
    private Action<IUser>? onAddTeamMate;
    private Action<IUser>? onRemoveTeamMate;

    public event Action? OnSetState { add => onSetState += value; remove => onSetState -= value; }

    public event Action<IUser>? OnAddTeamMate { add => onAddTeamMate += value; remove => onAddTeamMate -= value; }

    public event Action<IUser>? OnRemoveTeamMate { add => onRemoveTeamMate += value; remove => onRemoveTeamMate -= value; }

    /// <summary>
    /// The delegate is read before Set runs, so a handler that subscribes during a change is first
    /// called at the next one.
    /// </summary>
    public MatchMakingState State { get => state; set => Set(ref state, value, onSetState); }

    public List<IUser> TeamMates => teamMates.ToList();

    [JsonProperty("teamMateIds")]
    private List<int> TeamMateIds { get => teamMates.Ids; set => teamMates.Ids = value; }

    public void AddTeamMate(IUser user) => teamMates.Append(user, onAddTeamMate);

    public bool RemoveTeamMate(IUser user) => teamMates.Remove(user, onRemoveTeamMate);

    public override void GetModelReferences(ModelManager modelManager) =>
        teamMates.Rebuild(modelManager.Get<UserModel>(), AddTeamMate);

    protected override void Merge(UserMatchMaking received)
    {
        State = received.state;
        // Works on a copy, since RemoveTeamMate changes the held list; mates that stay are removed
        // and added again too.
        TeamMates.ForEach(user => RemoveTeamMate(user));
        received.TeamMates.ForEach(AddTeamMate);
    }
}
