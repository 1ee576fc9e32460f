namespace Tovek.Games.Data.Users;

/// <summary>The base of the records that every client sees.</summary>
public abstract class UserPublicRecord<TSelf> : UserRecord<TSelf>, IUserPublicData
    where TSelf : UserPublicRecord<TSelf>
{
    private protected sealed override void AddTo(IUser user) => user.AddData(this);
}
