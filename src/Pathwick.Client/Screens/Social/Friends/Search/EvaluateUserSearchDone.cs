using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Friends.Search;

/// <summary>True once the server has answered the last search, until the search view is written again or the search ends.</summary>
public sealed class EvaluateUserSearchDone : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var social = UserSide.Current.Social;
        subscriptions.Follow(h => social.onSetSearchDone += h, h => social.onSetSearchDone -= h, () => Evaluation.Set(social.SearchDone));
    }
}
