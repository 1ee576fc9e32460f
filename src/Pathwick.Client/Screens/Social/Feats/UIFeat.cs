using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>The base of every widget and condition bound to one of the own feats.</summary>
/// <remarks>
/// A display widget follows its feat from the moment it is handed one, shown or not, until it is handed another or destroyed;
/// lists hand feats to rows that have not been shown yet. A condition follows it while it evaluates.
/// </remarks>
public abstract class UIFeat : BoundBehaviour
{
    private Feat? feat;

    public virtual Feat? Feat
    {
        get => feat;
        set => Rebind(ref feat, value);
    }

    protected override BindingSpan Span => this is IConditionEvaluator ? BindingSpan.WhileEvaluating : BindingSpan.FromFirstValue;

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (feat is not null)
        {
            Bind(feat, subscriptions);
        }
    }

    protected virtual void Bind(Feat feat, Subscriptions subscriptions)
    {
    }

    /// <summary>Refreshes now and at every change of the feat's level.</summary>
    protected static void FollowLevel(Feat feat, Subscriptions subscriptions, System.Action refresh) =>
        subscriptions.Follow<Feat>(h => feat.onSetLevel += h, h => feat.onSetLevel -= h, refresh);

    /// <summary>Refreshes now and at every change of the feat's progress or level.</summary>
    protected static void FollowProgress(Feat feat, Subscriptions subscriptions, System.Action refresh)
    {
        subscriptions.Listen<Feat>(h => feat.onSetValue += h, h => feat.onSetValue -= h, _ => refresh());
        FollowLevel(feat, subscriptions, refresh);
    }
}
