using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>True while its user has a role.</summary>
/// <remarks>Only the client's own user carries its roles, so any other user is false.</remarks>
public class EvaluateUserRole(UserRole role) : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserRoles>() is not { } roles)
        {
            Evaluation.SetFalse();
            return;
        }

        void Evaluate() => Evaluation.Set(roles.HasRole(role));
        subscriptions.Listen<UserRole>(h => roles.onAddRole += h, h => roles.onAddRole -= h, _ => Evaluate());
        subscriptions.Listen<UserRole>(h => roles.onRemoveRole += h, h => roles.onRemoveRole -= h, _ => Evaluate());
        Evaluate();
    }
}
