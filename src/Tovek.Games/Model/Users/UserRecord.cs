using System;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users;

/// <summary>What all records share: the first to arrive joins the user, and later ones merge into it.</summary>
/// <remarks>Only members marked with <see cref="JsonPropertyAttribute"/> travel.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public abstract class UserRecord<TSelf> : IUserData
    where TSelf : UserRecord<TSelf>
{
    public void SetToUser(IUser user)
    {
        if (user.Get<TSelf>() is { } stored)
        {
            stored.Merge((TSelf)this);
        }
        else
        {
            AddTo(user);
        }
    }

    public void RemoveFromUser(IUser user) => user.RemoveData<TSelf>();

    public virtual void GetModelReferences(ModelManager modelManager)
    {
    }

    /// <summary>Stores a value and announces it, changed or not: screens refresh on every write.</summary>
    protected static void Set<T>(ref T slot, T value, Action? announce)
    {
        slot = value;
        announce?.Invoke();
    }

    /// <summary>Takes over the values of a received record, raising the event of each.</summary>
    protected abstract void Merge(TSelf received);

    private protected abstract void AddTo(IUser user);
}
