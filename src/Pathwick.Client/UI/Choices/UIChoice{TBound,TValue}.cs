using System;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.UI.Choices;

/// <summary>The base of a label or sprite that shows which value an object handed to it holds, such as a game's mode.</summary>
public abstract class UIChoice<TBound, TValue>(IChoiceDisplay<TValue> display) : BoundBehaviour<TBound>
    where TBound : class
{
    protected sealed override void Bind(TBound value, Subscriptions subscriptions) =>
        Follow(value, subscriptions, shown => display.Show(Node, shown));

    /// <summary>Shows the object's present value now, and each new one.</summary>
    protected abstract void Follow(TBound value, Subscriptions subscriptions, Action<TValue> show);
}
