/*
 * Compares the bar's level with loop at binding, whenever progress is set, and at each level
 * gained or lost. Setting progress carries no level, so it is then taken from the bar's starting
 * value.
 */
using System;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Progress;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while a bar shows one level.</summary>
public sealed class EvaluateProgressAnimatorLevel(UILevelBar animator, int loop) : Condition
{
    public UILevelBar animator = animator;
    public int loop = loop;

    protected override void Bind(Subscriptions subscriptions)
    {
        var bar = animator;
        subscriptions.Listen(h => bar.onSetProgress += h, h => bar.onSetProgress -= h, OnSetFrom);
        subscriptions.Listen<int>(h => bar.onIncreaseLevel += h, h => bar.onIncreaseLevel -= h, Evaluate);
        subscriptions.Listen<int>(h => bar.onDecreaseLevel += h, h => bar.onDecreaseLevel -= h, Evaluate);
        OnSetFrom();

        // Truncation drops the fraction, so a start of 2.7 counts as level 2.
        void OnSetFrom() => Evaluate((int)MathF.Truncate(bar.From));
    }

    private void Evaluate(int level) => Evaluation.Set(level == loop);
}
