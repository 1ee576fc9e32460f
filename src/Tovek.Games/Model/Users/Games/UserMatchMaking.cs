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

    public event Action? OnSetState;
    public event Action<IUser>? OnAddTeamMate;
    public event Action<IUser>? OnRemoveTeamMate;

    public MatchMakingState State { get => state; set => Set(ref state, value, OnSetState); }

    public List<IUser> TeamMates => teamMates.ToList();

    [JsonProperty("teamMateIds")]
    private List<int> TeamMateIds { get => teamMates.Ids; set => teamMates.Ids = value; }

    public void AddTeamMate(IUser user) => teamMates.Append(user, OnAddTeamMate);

    public bool RemoveTeamMate(IUser user) => teamMates.Remove(user, OnRemoveTeamMate);

    public override void GetModelReferences(ModelManager modelManager) =>
        teamMates.Rebuild(modelManager.Get<UserModel>(), AddTeamMate);

    protected override void Merge(UserMatchMaking received)
    {
        State = received.state;
        TeamMates.ForEach(user => RemoveTeamMate(user));
        received.TeamMates.ForEach(AddTeamMate);
    }
}
