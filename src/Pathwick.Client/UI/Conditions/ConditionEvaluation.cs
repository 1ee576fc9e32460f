using System;

namespace Pathwick.Client.UI.Conditions;

/// <summary>The three-valued result of a condition, with the group that it belongs to.</summary>
public sealed class ConditionEvaluation
{
    public bool inverse;
    public int conditionGroup;

    private ContitionValue value;

    /// <summary>Raised after each change of the stored value.</summary>
    public event Action? OnChange;

    /// <summary>What a condition can say.</summary>
    public enum ContitionValue
    {
        Unknown,
        True,
        False,
    }

    /// <summary>The stored value, with true and false exchanged when the condition is inverted.</summary>
    public ContitionValue Value => inverse ? Inverse(value) : value;

    public int ConditionGroup => conditionGroup;

    public static ContitionValue Inverse(ContitionValue value) => value switch
    {
        ContitionValue.True => ContitionValue.False,
        ContitionValue.False => ContitionValue.True,
        _ => ContitionValue.Unknown,
    };

    public void Set(bool holds) => Store(holds ? ContitionValue.True : ContitionValue.False);

    public void SetTrue() => Store(ContitionValue.True);

    public void SetFalse() => Store(ContitionValue.False);

    public void SetUnknown() => Store(ContitionValue.Unknown);

    /// <summary>Marks a moment: true, and at once false again.</summary>
    public void Pulse()
    {
        SetTrue();

        // An action may have stopped the condition, which then stays unknown.
        if (value == ContitionValue.True)
        {
            SetFalse();
        }
    }

    private void Store(ContitionValue next)
    {
        if (value != next)
        {
            value = next;
            OnChange?.Invoke();
        }
    }
}
