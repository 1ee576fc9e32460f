/*
 * Plays sounds on the events of the bar, each behind its own switch. The handles of the rise and
 * fall sounds are kept in two fields, so that the stop, end and level events can cut them off. The
 * start, end and level sounds are not kept and play on by themselves.
 */
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Audio;

namespace Pathwick.Client.UI.Progress;

/// <summary>Gives sounds to the bar on its object.</summary>
public sealed class UIProgressAnimatorSound : BoundBehaviour
{
    public bool playStartSound;
    public bool playEndSound;
    public bool playIncreaseSound;
    public bool playDecreaseSound;
    public bool playLevelUpSound;
    public bool playLevelDownSound;
    public string startSound = "";
    public string endSound = "";
    public string increaseSound = "IncreaseProgress";
    public string decreaseSound = "DecreaseProgress";
    public string levelUpSound = "LevelUp";
    public string levelDownSound = "LevelDown";

    private SoundHandle? onIncreaseSound;
    private SoundHandle? onDecreaseSound;

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var bar = Node.Require<UIProgressAnimator>();
        // The bar raises this before each step, not once per animation: a rise from 1.5 to 3.2
        // takes three steps and so comes here three times.
        subscriptions.Listen(h => bar.onStartAnimation += h, h => bar.onStartAnimation -= h, () =>
        {
            PlayIf(playStartSound, startSound);
            // PlayIf gives null when nothing is to be played, and the fallback then keeps the
            // earlier handle, so that it can still be stopped. With To equal to From, neither
            // sound plays.
            onIncreaseSound = PlayIf(playIncreaseSound && bar.To > bar.From, increaseSound) ?? onIncreaseSound;
            onDecreaseSound = PlayIf(playDecreaseSound && bar.To < bar.From, decreaseSound) ?? onDecreaseSound;
        });
        subscriptions.Listen(h => bar.onStopAnimation += h, h => bar.onStopAnimation -= h, SilenceBoth);
        subscriptions.Listen(h => bar.onEndAnimation += h, h => bar.onEndAnimation -= h, () =>
        {
            // Silencing comes first, so that the end sound does not overlap a rise or fall sound
            // still held.
            SilenceBoth();
            PlayIf(playEndSound, endSound);
        });
        subscriptions.Listen<int>(h => bar.onIncreaseLevel += h, h => bar.onIncreaseLevel -= h, _ =>
        {
            PlayIf(playLevelUpSound, levelUpSound);
            Silence(ref onIncreaseSound);
        });
        subscriptions.Listen<int>(h => bar.onDecreaseLevel += h, h => bar.onDecreaseLevel -= h, _ =>
        {
            PlayIf(playLevelDownSound, levelDownSound);
            Silence(ref onDecreaseSound);
        });
    }

    private static SoundHandle? PlayIf(bool wanted, string name) => wanted ? Stage.Sounds.Play(name) : null;

    /// <summary>
    /// Clearing the field through the reference makes a repeated call do nothing, which matters
    /// because several events silence the same sound.
    /// </summary>
    private static void Silence(ref SoundHandle? sound)
    {
        sound?.Stop();
        sound = null;
    }

    private void SilenceBoth()
    {
        Silence(ref onIncreaseSound);
        Silence(ref onDecreaseSound);
    }
}
