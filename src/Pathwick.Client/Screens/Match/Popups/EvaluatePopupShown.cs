using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Shows its pop-up while its own conditions hold, and tells whether the pop-up is being shown.</summary>
/// <remarks>With <see cref="showJustOnce"/>, a pop-up once closed stays closed for the life of this object, even when its conditions hold again.</remarks>
public sealed class EvaluatePopupShown(SceneObject? popup = null, bool showJustOnce = true) : EvaluateComplexEvaluator
{
    /// <summary>The pop-up; a screen that builds the pop-up around this condition hands it over afterwards.</summary>
    public SceneObject? Popup = popup;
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
    protected override void OnTrue()
    {
        if (Popup is { } popup)
        {
            MatchState.InGame.ShowPopup(popup);
        }
    }

    protected override void OnFalse()
    {
        if (Popup is { } popup)
        {
            MatchState.InGame.HidePopup(popup);
        }
    }

    protected override void OnDestroyed()
    {
        following?.Dispose();
        base.OnDestroyed();
    }

    private void OnShowPopup(SceneObject shownPopup)
    {
        if (shownPopup == Popup && Popup is not null && !(showJustOnce && shown))
        {
            shown = true;
            Evaluation.SetTrue();
        }
    }

    private void OnHidePopup(SceneObject hiddenPopup)
    {
        if (hiddenPopup == Popup && Popup is not null)
        {
            Evaluation.SetFalse();
        }
    }
}
