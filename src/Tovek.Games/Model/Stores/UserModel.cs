namespace Tovek.Games.Data.Users;

/// <summary>The users that this client knows, by id.</summary>
public sealed class UserModel : Model<IUser, int>;
