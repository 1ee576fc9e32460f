using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Inputs;

/// <summary>The text field of the app: it edits a value that its label shows, and tells of each change and of a submit.</summary>
/// <remarks>It does not submit when it loses the selection. While it is empty and not selected, its label shows its default text.</remarks>
public sealed class UIInputExtended : SceneBehaviour, ITextListener, ISelectionListener, IPressListener, IDragListener
{
    public const float CaretBlinkSeconds = 0.5f;

    public UILabelExtended? label;
    public InputType inputType;
    public ScreenKeyboardKind keyboardType;
    public ReturnKey returnKey;
    public bool hideInput;
    public bool selectAllTextOnFocus = true;
    public Validation validation;
    public int characterLimit;

    /// <summary>The key under which the value is kept in the device's preferences; empty keeps nothing.</summary>
    public string savedAs = "";

    /// <summary>The value given when the field is built; the two characters backslash and n stand for a line break.</summary>
    public string startingValue = "";
    public SceneObject? selectOnTab;
    public Color activeTextColor = Color.White;
    public Color caretColor = Palette.Caret;
    public Color selectionColor = Palette.TextSelection;
    public List<Action> onSubmit = [];
    public List<Action> onChange = [];

    /// <summary>Judges each character in place of the validation mode: (text so far, position, character), the null character refusing it.</summary>
    public Func<string, int, char, char>? onValidate;

    private static UIInputExtended? running;

    private string current = "";
    private bool initialized;
    private bool valueWasSet;
    private bool started;
    private string defaultText = "";
    private Color defaultColor;
    private bool ellipsis;
    private TextAlignment alignment;
    private int selectionStart;
    private int selectionEnd;
    private SceneObject? caret;
    private SceneObject? highlight;

    /// <summary>How the field treats its text.</summary>
    public enum InputType
    {
        Standard,
        AutoCorrect,
        Password,
    }

    /// <summary>What the return key does.</summary>
    public enum ReturnKey
    {
        Default,
        Submit,
        NewLine,
    }

    /// <summary>Which characters the field accepts.</summary>
    public enum Validation
    {
        None,
        Integer,
        Float,
        Alphanumeric,
        Username,
        Name,
        FileName,
    }

    /// <summary>The field that is selected now, in the whole app.</summary>
    public static UIInputExtended? Selection { get; private set; }

    public bool IsSelected => Selection == this;

    public int Caret => selectionEnd;

    public string value
    {
        get
        {
            Initialize();
            return current;
        }
        set => Set(value);
    }

    public void OnSelectionChanged(bool selected)
    {
        Initialize();
        if (selected)
        {
            Selection = this;
            (selectionStart, selectionEnd) = (selectAllTextOnFocus ? 0 : current.Length, current.Length);
            if (label is not null)
            {
                label.Ellipsis = false;
                label.ReadsTags = false;
            }

            OpenScreenKeyboard();
        }
        else if (Selection == this)
        {
            Selection = null;
            label?.Ellipsis = ellipsis;
        }

        UpdateLabel();
    }

    /// <summary>Puts the caret under the finger, once the field is selected.</summary>
    public void OnPressed()
    {
        if (IsSelected && CaretUnderPointer() is { } index)
        {
            selectionStart = selectionEnd = index;
            UpdateLabel();
        }
    }

    /// <summary>Selects from where the press began to where the finger is.</summary>
    public void OnDragged(Vector2 movement)
    {
        if (IsSelected && CaretUnderPointer() is { } index)
        {
            selectionEnd = index;
            UpdateLabel();
        }
    }

    public void OnTyped(char character)
    {
        if (IsSelected)
        {
            Insert(character.ToString());
        }
    }

    public void OnTextKey(TextKey key, bool control)
    {
        if (!IsSelected)
        {
            return;
        }

        switch (key)
        {
            case TextKey.Backspace:
                Backspace();
                break;
            case TextKey.Return when label is { IsMultiLine: true } && (returnKey != ReturnKey.Submit) != control:
                Insert("\n");
                break;
            case TextKey.Return:
                Submit();
                break;
            case TextKey.Tab when selectOnTab is not null:
                Stage.Keyboard.Selected = selectOnTab;
                break;
            case TextKey.Left:
                MoveCaret(-1);
                break;
            case TextKey.Right:
                MoveCaret(1);
                break;
        }
    }

    /// <summary>Runs the submit handlers and keeps the value.</summary>
    public void Submit()
    {
        RunHandlers(onSubmit);
        Save();
    }

    protected override void OnCreated()
    {
        Initialize();
        label?.onLocalize += OnLabelLocalized;
    }

    protected override void OnStarted()
    {
        if (!valueWasSet)
        {
            var preferences = Stage.Preferences;
            var text = savedAs.Length > 0 && preferences.Contains(savedAs) ? preferences.GetText(savedAs) : startingValue.Replace("\\n", "\n", StringComparison.Ordinal);
            Set(text);
        }

        started = true;
    }

    protected override void OnFrame()
    {
        if (IsSelected && Stage.Keyboard.OnScreen is { } screen)
        {
            if (screen.IsOpen)
            {
                Set(screen.Text);
            }
            else
            {
                if (!screen.WasCancelled)
                {
                    Submit();
                }

                Stage.Keyboard.Selected = null;
            }
        }

        if (caret is not null)
        {
            caret.Shown = IsSelected && selectionStart == selectionEnd && (int)(Stage.Time.TotalSeconds / CaretBlinkSeconds) % 2 == 0;
        }
    }

    protected override void OnDisabled()
    {
        if (IsSelected)
        {
            Stage.Keyboard.Selected = null;
        }
    }

    protected override void OnDestroyed()
    {
        label?.onLocalize -= OnLabelLocalized;
        if (Selection == this)
        {
            Selection = null;
        }
    }

    private void Initialize()
    {
        if (initialized || label is null)
        {
            return;
        }

        initialized = true;
        (defaultText, defaultColor, ellipsis, alignment) = (label.Text, label.Color, label.Ellipsis, label.Alignment);
        if (alignment == TextAlignment.Justified)
        {
            Log.Warning("Input fields using labels with justified alignment are not supported at this time");
            label.Alignment = alignment = TextAlignment.Left;
        }

        caret = label.Node.Attach(new SceneObject("Caret", new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = caretColor, Width = 2, Height = label.FontSize }) { Shown = false });
        highlight = label.Node.Attach(new SceneObject("Selection", new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = selectionColor }) { Shown = false });
    }

    // A label that localises again shows the translation of its key, which becomes the text shown while the field is empty.
    private void OnLabelLocalized()
    {
        defaultText = label!.Text;
        UpdateLabel();
    }

    private void Set(string? text)
    {
        Initialize();
        valueWasSet = true;
        text ??= "";
        if (text == current)
        {
            return;
        }

        var accepted = Accept("", 0, text);
        if (accepted == current)
        {
            return;
        }

        current = accepted;
        if (IsSelected)
        {
            selectionStart = selectionEnd = current.Length;
        }
        else if (started)
        {
            Save();
        }

        UpdateLabel();
        RunHandlers(onChange);
    }

    private string Accept(string text, int position, string typed)
    {
        var accepted = text;
        foreach (var character in typed)
        {
            if (characterLimit > 0 && accepted.Length >= characterLimit)
            {
                break;
            }

            var taken = onValidate?.Invoke(accepted, position, character) ?? InputValidation.Validate(validation, accepted, position, character);
            if (taken != '\0')
            {
                accepted = accepted.Insert(position++, taken.ToString());
            }
        }

        return accepted;
    }

    private void Insert(string typed)
    {
        var (from, to) = (Math.Min(selectionStart, selectionEnd), Math.Max(selectionStart, selectionEnd));
        var kept = current.Remove(from, to - from);
        var edited = Accept(kept, from, typed);
        var caretAt = from + edited.Length - kept.Length;
        Change(edited, caretAt);
    }

    private void Backspace()
    {
        var (from, to) = (Math.Min(selectionStart, selectionEnd), Math.Max(selectionStart, selectionEnd));
        if (from != to)
        {
            Change(current.Remove(from, to - from), from);
        }
        else if (from > 0)
        {
            Change(current.Remove(from - 1, 1), from - 1);
        }
    }

    private void Change(string edited, int caretAt)
    {
        selectionStart = selectionEnd = caretAt;
        if (edited != current)
        {
            current = edited;
            UpdateLabel();
            RunHandlers(onChange);
        }
        else
        {
            UpdateLabel();
        }
    }

    private void MoveCaret(int step)
    {
        selectionStart = selectionEnd = Math.Clamp(selectionEnd + step, 0, current.Length);
        UpdateLabel();
    }

    private void Save()
    {
        if (savedAs.Length == 0)
        {
            return;
        }

        if (current.Length == 0)
        {
            Stage.Preferences.Remove(savedAs);
        }
        else
        {
            Stage.Preferences.Set(savedAs, current);
        }
    }

    private void RunHandlers(List<Action> handlers)
    {
        // The handlers of one field may set another's value, whose handlers then keep still.
        if (running is not null)
        {
            return;
        }

        running = this;
        try
        {
            foreach (var handler in handlers.ToArray())
            {
                handler();
            }
        }
        finally
        {
            running = null;
        }
    }

    private void OpenScreenKeyboard()
    {
        if (Stage.Keyboard.OnScreen is { IsOpen: false } screen)
        {
            var multiLine = label is { IsMultiLine: true } && !hideInput;
            screen.Open(new ScreenKeyboardRequest(
                current, defaultText, keyboardType, inputType == InputType.Password, inputType == InputType.AutoCorrect, multiLine));
        }
    }

    private int? CaretUnderPointer() =>
        label is null || current.Length == 0 ? null : Math.Min(label.IndexAt(label.Node.FromWorld(Stage.Pointer.Position)), current.Length);

    private void UpdateLabel()
    {
        if (label is null)
        {
            return;
        }

        if (!IsSelected && current.Length == 0)
        {
            (label.Text, label.Color) = (defaultText, defaultColor);
        }
        else
        {
            var shown = inputType == InputType.Password ? new string('*', current.Length) : current;
            if (IsSelected && Stage.Keyboard.OnScreen is { Composition.Length: > 0 } screen)
            {
                shown = shown.Insert(Math.Min(selectionEnd, shown.Length), screen.Composition);
            }

            (label.Text, label.Color) = (shown, activeTextColor);
        }

        PlaceOverlay();
    }

    private void PlaceOverlay()
    {
        if (caret is null || highlight is null || label is null)
        {
            return;
        }

        var place = label.CaretAt(Math.Min(selectionEnd, label.Text.Length));
        caret.Position = place.Center;
        var (from, to) = (Math.Min(selectionStart, selectionEnd), Math.Max(selectionStart, selectionEnd));
        var rectangles = IsSelected && from != to ? label.SelectionBetween(from, to).ToList() : [];
        highlight.Shown = rectangles.Count > 0;
        if (rectangles.Count > 0)
        {
            var around = rectangles.Aggregate((first, second) => first.Union(second));
            highlight.Position = around.Center;
            highlight.Require<Sprite>().Resize((int)MathF.Ceiling(around.Width), (int)MathF.Ceiling(around.Height));
        }
    }
}
