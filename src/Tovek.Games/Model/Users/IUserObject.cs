using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users;

/// <summary>Anything that the server sends to be merged into a user.</summary>
public interface IUserObject
{
    void SetToUser(IUser user);

    void RemoveFromUser(IUser user);

    /// <summary>Turns the ids it carries into stored objects; runs before <see cref="SetToUser"/>.</summary>
    void GetModelReferences(ModelManager modelManager);
}
