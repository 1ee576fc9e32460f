using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>True when its user is a computer player, which the server gives a negative id.</summary>
public sealed class EvaluateIsBot : UIUser, IConditionEvaluator
{
    protected override void Bind(IUser user, Subscriptions subscriptions) => Evaluation.Set(user.Id < 0);
}
