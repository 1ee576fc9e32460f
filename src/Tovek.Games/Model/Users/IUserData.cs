namespace Tovek.Games.Data.Users;

/// <summary>A record, of which a user holds at most one of each class.</summary>
public interface IUserData : IUserObject;
