using Tovek.Engine.Scenes;

namespace Tovek.Engine.Input;

/// <summary>The selection, to which typing goes, and the back key.</summary>
public sealed class Keyboard
{
    private SceneObject? selected;

    /// <summary>The one selected object, or none. Only an active object can be selected.</summary>
    public SceneObject? Selected
    {
        get => selected is { IsActive: true } ? selected : null;
        set
        {
            var wanted = value is { IsActive: true } ? value : null;
            if (wanted == selected)
            {
                return;
            }

            var former = selected;
            selected = null;
            former.Tell<ISelectionListener>(static listener => listener.OnSelectionChanged(false));

            // A listener that selected something else meanwhile has had the later word.
            if (selected is null)
            {
                selected = wanted;
                wanted.Tell<ISelectionListener>(static listener => listener.OnSelectionChanged(true));
            }
        }
    }

    /// <summary>The keyboard that the device shows on its screen; a desktop has none.</summary>
    public IScreenKeyboard? OnScreen { get; set; }

    /// <summary>Whether the back key went down in this frame.</summary>
    public bool BackPressed { get; internal set; }

    internal void Type(char character) => Selected.Tell<ITextListener>(listener => listener.OnTyped(character));

    internal void Strike(TextKey key, bool control) => Selected.Tell<ITextListener>(listener => listener.OnTextKey(key, control));

    internal void DropHiddenSelection()
    {
        if (selected is { IsActive: false })
        {
            Selected = null;
        }
    }
}
