using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Progress;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Writes what an earned bar shows, and rewrites it every frame while the bar animates.</summary>
public abstract class UILabelEarnedProgress(UIProgressAnimator progress) : BoundBehaviour
{
    public readonly UIProgressAnimator progress = progress;

    /// <summary>Whether the bar is animating, so that the text follows it frame by frame.</summary>
    public bool update;

    public UILabelExtended label => field ??= Node.Require<UILabelExtended>();

    protected sealed override BindingSpan Span => BindingSpan.FromCreation;

    /// <summary>The fill that the bar shows: the back one during a rise, else the front one, or the only one that the bar has.</summary>
    protected float ShownFill =>
        ((progress.From < progress.To ? progress.backSprite : progress.frontSprite) ?? progress.frontSprite ?? progress.backSprite)?.FillAmount ?? 0;

    protected abstract string Text();

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        subscriptions.Listen(h => progress.onSetProgress += h, h => progress.onSetProgress -= h, Show);
        subscriptions.Listen(h => progress.onStartAnimation += h, h => progress.onStartAnimation -= h, () => Follow(true));
        subscriptions.Listen(h => progress.onStopAnimation += h, h => progress.onStopAnimation -= h, () => Follow(false));
        subscriptions.OnRelease(() => update = false);
        Show();
    }

    protected override void OnFrame()
    {
        if (update)
        {
            Show();
        }
    }

    private void Follow(bool animating)
    {
        update = animating;
        Show();
    }

    private void Show() => label.Text = Text();
}
