namespace Tovek.Games.Data.Users;

/// <summary>A record that reaches only its own user's client.</summary>
public interface IUserPrivateData : IUserData;
