using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Games.Actions.ServerActions.FeatActions;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Gives the feat up; its row goes when the server removes it.</summary>
public sealed class RejectFeat : UIFeat, IClickListener
{
    public void OnClicked()
    {
        if (Feat is { } feat)
        {
            App.RequiredClient.RequestAction(new RejectFeatAction(feat.Id));
        }
    }
}
