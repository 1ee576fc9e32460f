using System;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Tests.UI.Conditions;

/// <summary>A condition that a test flips by hand; without a state it stays unknown.</summary>
internal sealed class Switch(bool? state = null) : Condition
{
    private event Action? Flipped;

    public int Listeners => Flipped?.GetInvocationList().Length ?? 0;

    public void Set(bool value)
    {
        state = value;
        Flipped?.Invoke();
    }

    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.Follow(h => Flipped += h, h => Flipped -= h, () =>
        {
            if (state is { } holds)
            {
                Evaluation.Set(holds);
            }
        });
}
