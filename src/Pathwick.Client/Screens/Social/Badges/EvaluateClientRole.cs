using Pathwick.Client.Screens.Social.Users;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>True while the client's own user has a role; the user is taken the first time the condition runs.</summary>
public sealed class EvaluateClientRole(UserRole role) : EvaluateUserRole(role)
{
    private bool initialized;

    public override void StartEvaluating()
    {
        ClientUser.TakeOnce(this, ref initialized);
        base.StartEvaluating();
    }
}
