using System.Linq;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Theme;

/// <summary>Makes a button answer the pointer: lighter under it, sunk onto its lip while pressed, faded and deaf while disabled.</summary>
/// <remarks>A tab or a toggle also shows whether it is the selected one: its face takes the accent colour.</remarks>
public sealed class ButtonLook(Color face, Color text, Color? accent = null) : SceneBehaviour, IHoverListener, IPressListener, IClickListener
{
    private const float HoverLight = 0.12f;
    private const float PressDark = 0.18f;
    private const float DisabledAlpha = 0.45f;

    /// <summary>The child of a toggle that slides to the side of its state.</summary>
    public const string KnobName = "Knob";

    /// <summary>The child of a tab whose picture takes the colour of the word.</summary>
    public const string IconName = "Icon";

    /// <summary>The child of a tab that is seen only while the tab is the selected one.</summary>
    public const string UnderlineName = "Underline";

    /// <summary>The colour of the word and icon while selected; without one, a tab with an accent writes on it in night.</summary>
    public Color? SelectedText { get; set; }

    /// <summary>
    /// The colour that the worn button skin gives this kind of button: it takes the place of a tab's accent and of a button's
    /// face, and hover and press shade it as they shade the design's own. Without a skin the design's colours hold.
    /// </summary>
    public Color? SkinColor
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    private bool hovered;
    private bool pressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            (hovered, pressed) = value ? (hovered, pressed) : (false, false);
            Refresh();
        }
    } = true;

    public bool Selected
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The sound of every click on a button.</summary>
    public const string ClickSound = "ButtonClick";

    public void OnClicked() => Stage.Sounds.Play(Node.Find<IClickSound>()?.ClickSound ?? ClickSound);

    public void OnHoverChanged(bool hovered)
    {
        this.hovered = hovered && Interactable;
        Refresh();
    }

    public void OnPressed()
    {
        pressed = Interactable;
        Refresh();
    }

    public void OnReleased()
    {
        pressed = false;
        Refresh();
    }

    protected override void OnCreated() => Refresh();

    private void Refresh()
    {
        if (!HasNode)
        {
            return;
        }

        var (ownFace, ownAccent) = SkinColor is not { } skin ? (face, accent) : accent is null ? (skin, accent) : (face, skin);
        var shown = Selected && ownAccent is { } chosen ? chosen : ownFace;
        shown = pressed ? Palette.Darker(shown, PressDark) : hovered ? Palette.Lighter(shown, HoverLight) : shown;
        var sprite = Node.Require<Sprite>();
        sprite.Color = shown;
        sprite.Alpha = Interactable ? 1 : DisabledAlpha;
        if (Node.Find<TouchArea>() is { } area)
        {
            area.Enabled = Interactable;
        }

        if (Node.Children.FirstOrDefault(child => child.Name == KnobName) is { } knob)
        {
            var shift = (sprite.Width - sprite.Height) / 2;
            knob.Position = new Vector2(Selected ? shift : -shift, 0);
        }

        if (Node.Children.FirstOrDefault(child => child.Name == UnderlineName)?.Find<Sprite>() is { } underline)
        {
            underline.Alpha = Selected ? 1 : 0;
        }

        var written = Selected && SelectedText is { } selectedText ? selectedText : Selected && accent is not null ? Palette.Night : text;
        if (Node.Children.FirstOrDefault(child => child.Name == IconName)?.Find<Sprite>() is { } icon)
        {
            icon.Color = written;
        }

        foreach (var label in Node.FindAllBelow<Label>())
        {
            label.Color = written;
            label.Node.Position = label.Node.Position with { Y = pressed ? -Spacing.PressDepth : 0 };
        }
    }
}
