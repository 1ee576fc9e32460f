using Pathwick.Client.Shell;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>True while the client's own user has a role; the user is taken the first time the condition runs.</summary>
public sealed class EvaluateClientRole(UserRole role) : EvaluateUserRole(role)
{
    private bool initialized;

    public override void StartEvaluating()
    {
        if (!initialized)
        {
            initialized = true;
            User = App.User;
        }

        base.StartEvaluating();
    }
}
