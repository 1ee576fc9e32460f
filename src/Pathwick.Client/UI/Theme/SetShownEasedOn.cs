using System.Linq;
using Pathwick.Client.UI.Actions;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Theme;

/// <summary>Shows its object while the combination holds, easing it in, and eases it out before hiding it.</summary>
public sealed class SetShownEasedOn : SelfHidingAction
{
    private int hides;

    protected override void OnTrue() => Show();

    protected override void OnFalse() => Hide();

    private Tweener[] Tweens => [.. Node.FindAllBelow<Tweener>().Where(tween => tween.Group == Entrance.Group)];

    private void Show()
    {
        hides++;
        var hidden = !Node.Shown;
        Node.Shown = true;
        Node.IsTouchable = true;
        localDisable = false;
        foreach (var tween in Tweens)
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
