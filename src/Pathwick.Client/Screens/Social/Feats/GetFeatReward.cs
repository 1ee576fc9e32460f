using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.ServerActions.FeatActions;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Asks for the reward of the feat's level in progress; the feat changes by what the server sends.</summary>
public sealed class GetFeatReward : UIFeat, IClickListener
{
    public void OnClicked()
    {
        if (Feat is { } feat)
        {
            App.RequiredClient.RequestAction(new GetFeatRewardAction(feat.Id));
        }
    }
}
