using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>True while the own account is linked to a sign-in provider.</summary>
public sealed class EvaluateExternalLoginProvider(ExternalLoginProvider provider = ExternalLoginProvider.Google) : Condition
{
    // Looked up once: the own records live as long as the client.
    private UserExternalLogins? clientLogins;

    protected override void Bind(Subscriptions subscriptions)
    {
        var logins = clientLogins ??= App.RequiredUser.Require<UserExternalLogins>();
        void Evaluate() => Evaluation.Set(logins.ExternalLogins.Contains(provider));
        subscriptions.Listen<ExternalLoginProvider>(h => logins.onAdd += h, h => logins.onAdd -= h, _ => Evaluate());
        subscriptions.Listen<ExternalLoginProvider>(h => logins.onRemove += h, h => logins.onRemove -= h, _ => Evaluate());
        Evaluate();
    }
}
