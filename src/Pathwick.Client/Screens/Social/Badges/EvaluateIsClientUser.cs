/*
 * The answer is worked out once per bound user and follows no event, since which user is bound
 * decides it.
 */
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>True when its user is the client's own.</summary>
public class EvaluateIsClientUser : UIUser, IConditionEvaluator
{
    protected sealed override void Bind(IUser user, Subscriptions subscriptions) => Evaluate(user);

    /// <summary>
    /// Compares the object, not the id: another instance describing the same user gives false.
    /// </summary>
    protected virtual void Evaluate(IUser user) => Evaluation.Set(ReferenceEquals(user, App.User));
}
