using Pathwick.Client.UI.Labels;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Load;

/// <summary>The text field of the nickname prompt: a click selects it, and it takes what is typed while selected.</summary>
public sealed class NicknameField : SceneBehaviour, IClickListener, ITextListener, ISelectionListener
{
    public const int MaxLength = 24;

    private string typed = "";
    private bool isSelected;

    public string Value => typed;

    public void OnClicked() => Stage.Keyboard.Selected = Node;

    public void OnTyped(char character)
    {
        if (typed.Length < MaxLength && !char.IsControl(character))
        {
            typed += character;
            Show();
        }
    }

    public void OnTextKey(TextKey key, bool control)
    {
        if (key == TextKey.Backspace && typed.Length > 0)
        {
            typed = control ? "" : typed[..^1];
            Show();
        }
    }

    public void OnSelectionChanged(bool selected)
    {
        isSelected = selected;
        Show();
    }

    protected override void OnStarted() => Show();

    // Until something is typed the field shows its word, as a hint of what to type.
    private void Show()
    {
        var label = Node.FindBelow<UILabelExtended>()!;
        if (typed.Length == 0 && !isSelected)
        {
            label.Localize("Base_Popup_Username_Input");
        }
        else
        {
            label.Text = typed + (isSelected ? "|" : "");
        }
    }
}
