using System;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.UI.Choices;

/// <summary>The base of a label or sprite that shows which value of the screen state holds, such as the focused section.</summary>
/// <remarks>A subclass only says where the value comes from, and its constructor which display to use.</remarks>
public abstract class UIChoice<TValue>(IChoiceDisplay<TValue> display) : BoundBehaviour
{
    protected sealed override void Bind(Subscriptions subscriptions) => Follow(subscriptions, value => display.Show(Node, value));

    /// <summary>Shows the present value now, and each new one.</summary>
    protected abstract void Follow(Subscriptions subscriptions, Action<TValue> show);
}
