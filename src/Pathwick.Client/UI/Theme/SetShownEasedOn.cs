using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Actions;
using Tovek.Engine.Timing;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Theme;

/// <summary>Shows its object while the combination holds, easing it in, and eases it out before hiding it.</summary>
public sealed class SetShownEasedOn : SelfHidingAction
{
    private int hides;

    /// <summary>How long a hidden object waits before it eases in; hidden again before that, it is never seen.</summary>
    public float ShowDelaySeconds { get; set; }

    protected override void OnTrue() => Show();

    protected override void OnFalse() => Hide();

    private Tweener[] Tweens => [.. Node.FindAllBelow<Tweener>().Where(tween => tween.Group == Entrance.Group)];

    private void Show()
    {
        hides++;
        var tweens = Tweens;

        // An object is made shown, so until it has first eased in it counts as hidden.
        var hidden = !Node.Shown || tweens.All(tween => tween.Fraction == 0);
        Node.Shown = true;
        Node.IsTouchable = true;
        localDisable = false;
        if (hidden && ShowDelaySeconds > 0)
        {
            foreach (var tween in tweens)
            {
                tween.Stop();
                tween.Rewind();
            }

            Run(EaseInLater(hides));
            return;
        }

        foreach (var tween in tweens)
        {
            if (hidden)
            {
                tween.Restart();
            }
            else
            {
                tween.Play();
            }
        }
    }

    private IEnumerable<Wait> EaseInLater(int show)
    {
        // The frame that builds a screen can take long, and the wait must not pass within it.
        yield return Wait.Frame;
        yield return Wait.Seconds(ShowDelaySeconds);
        if (show == hides)
        {
            foreach (var tween in Tweens)
            {
                tween.Restart();
            }
        }
    }

    private void Hide()
    {
        if (!Node.Shown)
        {
            return;
        }

        var hide = ++hides;
        var tweens = Tweens;
        if (!Node.IsActive || tweens.All(tween => tween.Fraction == 0))
        {
            Finish();
            return;
        }

        // What is on its way out must not be clicked a second time, such as a button that sends a request.
        Node.IsTouchable = false;
        foreach (var tween in tweens)
        {
            tween.PlayBackward();
        }

        tweens[0].Ended.AddOnce(() =>
        {
            if (hide == hides)
            {
                Finish();
            }
        });
    }

    private void Finish()
    {
        localDisable = true;
        Node.Shown = false;
    }
}
