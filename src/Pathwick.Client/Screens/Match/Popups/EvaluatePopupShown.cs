using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Shows its pop-up while its own conditions hold, and tells whether the pop-up is being shown.</summary>
/// <remarks>With <see cref="showJustOnce"/>, a pop-up once closed stays closed for the life of this object, even when its conditions hold again.</remarks>
public sealed class EvaluatePopupShown(SceneObject popup, bool showJustOnce = true) : EvaluateComplexEvaluator
{
    public SceneObject Popup = popup;
    public bool showJustOnce = showJustOnce;
    public bool shown;

    private Subscriptions? following;

    public override void StartEvaluating()
    {
        following?.Dispose();
        var state = MatchState.InGame;
        following = new Subscriptions();
        following.Listen<SceneObject>(h => state.onShowPopup += h, h => state.onShowPopup -= h, OnShowPopup);
        following.Listen<SceneObject>(h => state.onHidePopup += h, h => state.onHidePopup -= h, OnHidePopup);
        base.StartEvaluating();
    }

    public override void StopEvaluating()
    {
        following?.Dispose();
        following = null;
        base.StopEvaluating();
    }

    // The registry answers with its own events, which set this condition's value.
    protected override void OnTrue() => MatchState.InGame.ShowPopup(Popup);

    protected override void OnFalse() => MatchState.InGame.HidePopup(Popup);

    protected override void OnDestroyed()
    {
        following?.Dispose();
        base.OnDestroyed();
    }

    private void OnShowPopup(SceneObject shownPopup)
    {
        if (shownPopup == Popup && !(showJustOnce && shown))
        {
            shown = true;
            Evaluation.SetTrue();
        }
    }

    private void OnHidePopup(SceneObject hiddenPopup)
    {
        if (hiddenPopup == Popup)
        {
            Evaluation.SetFalse();
        }
    }
}
