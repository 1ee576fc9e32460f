/*
 * Keeps blocked users as objects for callers and as ids for serialization, both inside one
 * ReferenceList. After deserialization just the ids are there, so GetModelReferences has to run
 * before IsBlocked can find anyone and before the record is merged into another.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.Blockades;

/// <summary>The users whom a user has blocked.</summary>
public sealed class UserBlockades : UserPrivateRecord<UserBlockades>
{
    private readonly ReferenceList<IUser> blockades = new();

    public event Action<IUser>? onAddBlockade;
    public event Action<IUser>? onRemoveBlockade;

    public List<IUser> Blockades => blockades.ToList();

    [JsonProperty("blockadeIds")]
    private List<int> BlockadeIds { get => blockades.Ids; set => blockades.Ids = value; }

    public bool AddBlockade(IUser user) => blockades.Add(user, onAddBlockade);

    public bool RemoveBlockade(IUser user) => blockades.Remove(user, onRemoveBlockade);

    public bool IsBlocked(IUser user) => blockades.Contains(user);

    /// <summary>
    /// Users found in the store are announced through onAddBlockade.
    /// </summary>
    public override void GetModelReferences(ModelManager modelManager) =>
        blockades.Rebuild(modelManager.Get<UserModel>(), user => AddBlockade(user));

    protected override void Merge(UserBlockades received)
    {
        // A user on both sides is removed and added again, raising both events.
        Blockades.ForEach(user => RemoveBlockade(user));
        received.Blockades.ForEach(user => AddBlockade(user));
    }
}
