using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.UI.Theme;

/// <summary>Selects a tab or a toggle, or lets a button be pressed, while the combination holds.</summary>
public sealed class SetLookOn(SetLookOn.State state) : ComplexEvaluator
{
    /// <summary>What the combination decides about the button.</summary>
    public enum State
    {
        Selected,
        Interactable,
    }

    protected override void OnTrue() => Set(true);

    protected override void OnFalse() => Set(false);

    private void Set(bool holds)
    {
        var look = Node.Require<ButtonLook>();
        if (state == State.Selected)
        {
            look.Selected = holds;
        }
        else
        {
            look.Interactable = holds;
        }
    }
}
