namespace Tovek.Games.Data.Users;

/// <summary>A record that travels with its user to every client.</summary>
public interface IUserPublicData : IUserData;
