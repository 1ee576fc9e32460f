using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Users;

/// <summary>A user of the platform: an id and a set of records, ordered by id for locking.</summary>
public interface IUser : IComparable, IModelObject<int>
{
    event Action<IUserData>? onAddData;

    List<IUserPublicData> PublicData { get; }

    List<IUserPrivateData> PrivateData { get; }

    /// <summary>The record of that class, or null while the user has none.</summary>
    P? Get<P>()
        where P : class, IUserData;

    /// <summary>Takes the record, unless the user has one of its class.</summary>
    bool AddData(IUserPrivateData data);

    /// <inheritdoc cref="AddData(IUserPrivateData)"/>
    bool AddData(IUserPublicData data);

    bool RemoveData<T>()
        where T : class, IUserData;
}
