/*
 * Gathers a user's records in two sets, public and private, of which the public one is serialized
 * with the id. Get and RemoveData treat the two as one, trying the private set first. SetToModel
 * passes the user to the store with a callback that hands the records to the stored user, where
 * SetToUser adds or merges them by class.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users;

/// <summary>A user of the platform, who travels with the public records only.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class User : IUser
{
    private readonly RecordSet<IUserPublicData> publicData = new();
    private readonly RecordSet<IUserPrivateData> privateData = new();

    [JsonProperty] private int id;

    public User()
    {
    }

    public User(int id) => this.id = id;

    public event Action<IUserData>? onAddData;

    public int Id => id;

    public List<IUserPublicData> PublicData => publicData.ToList();

    public List<IUserPrivateData> PrivateData => privateData.ToList();

    /// <summary>
    /// A fresh list built from two copies, so handlers may add records while it is walked.
    /// </summary>
    private List<IUserData> Records => [.. PublicData, .. PrivateData];

    [JsonProperty("publicData")]
    private Dictionary<Type, IUserPublicData> PublicDataByClass
    {
        get => PublicData.ToDictionary(record => record.GetType());
        // Files each record under its own class, whatever key it came with; a class already
        // present keeps the record it has.
        set => value.Values.OfType<IUserPublicData>().ToList().ForEach(record => AddData(record));
    }

    public P? Get<P>()
        where P : class, IUserData => privateData.Get<P>() ?? publicData.Get<P>();

    public bool AddData(IUserPrivateData data) => privateData.Add(data, onAddData);

    public bool AddData(IUserPublicData data) => publicData.Add(data, onAddData);

    public bool RemoveData<T>()
        where T : class, IUserData => privateData.Remove<T>() || publicData.Remove<T>();

    /// <summary>
    /// Orders by id; anything that is not a user, null included, compares as equal.
    /// </summary>
    public int CompareTo(object? obj) => obj is IUser other ? id.CompareTo(other.Id) : 0;

    public void SetToModel(ModelManager modelManager) =>
        modelManager.Get<UserModel>().AddOrMerge(this, stored => Records.ForEach(record => record.SetToUser(stored)));

    public void RemoveFromModel(ModelManager modelManager) => modelManager.Get<UserModel>().Remove(id);

    public void GetModelReferences(ModelManager modelManager) =>
        Records.ForEach(record => record.GetModelReferences(modelManager));
}
