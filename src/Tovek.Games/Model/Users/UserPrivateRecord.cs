namespace Tovek.Games.Data.Users;

/// <summary>The base of the records that only their own user sees.</summary>
public abstract class UserPrivateRecord<TSelf> : UserRecord<TSelf>, IUserPrivateData
    where TSelf : UserPrivateRecord<TSelf>
{
    private protected sealed override void AddTo(IUser user) => user.AddData(this);
}
