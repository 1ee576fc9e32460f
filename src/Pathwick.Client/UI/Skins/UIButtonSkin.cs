using System.Collections.Generic;
using Newtonsoft.Json;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;
using JsonSerializer = Tovek.Serialization.JsonSerializer;

namespace Pathwick.Client.UI.Skins;

/// <summary>The base of a widget that restyles its object with the button skin shown, whenever it changes.</summary>
/// <remarks>
/// A download or an atlas that arrives for a skin that was replaced meanwhile, or for a destroyed widget, is ignored, so the
/// latest choice always wins. A merely disabled widget still applies it.
/// On a themed button the skin's colour goes to its <see cref="ButtonLook"/>, which shades it under the pointer; without a skin
/// such a button keeps the design's colour for its kind. The table of default colours is for art that has no colour of its
/// own and is drawn to take its kind's.
/// </remarks>
public abstract class UIButtonSkin : BoundBehaviour
{
    public InterfaceButtonColorType colorType;
    public bool localEnabled;

    private int updates;
    private readonly IButtonSkinSources? sources;

    /// <summary>Where the skin's files come from: the app's downloader and atlas manager unless a test says otherwise.</summary>
    public IButtonSkinSources Sources
    {
        get => sources ?? IButtonSkinSources.Find();
        init => sources = value;
    }

    protected abstract bool AppliesColor { get; }

    /// <summary>Whether a result that was asked for at an update is for the skin that was chosen last.</summary>
    protected bool IsLatest(int update) => update == updates;

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        localEnabled = true;
        subscriptions.OnRelease(() => localEnabled = false);
        if (ManagerSelectedButtons.Instance is not { } manager)
        {
            return;
        }

        subscriptions.Follow(h => manager.onSetSelectedButtons += h, h => manager.onSetSelectedButtons -= h, () =>
        {
            var update = ++updates;
            var skin = manager.SelectedButtons;
            UpdateAtlas(skin, update);
            if (AppliesColor)
            {
                UpdateColor(skin, update);
            }
        });
    }

    protected virtual void UpdateAtlas(InterfaceItem? skin, int update)
    {
    }

    /// <summary>Tints the object's own sprite or label.</summary>
    protected abstract void Paint(Color color);

    private void UpdateColor(InterfaceItem? skin, int update)
    {
        if (skin is null)
        {
            if (Node.Find<ButtonLook>() is { } look)
            {
                look.SkinColor = null;
            }
            else
            {
                Paint(Palette.ButtonSkinDefaults[colorType]);
            }
        }
        else if (skin.GetFile(ItemFileType.Config) is { } file)
        {
            Sources.LoadText(file, text =>
            {
                if (IsLatest(update) && !IsDestroyed && Read(text)?.Colors.GetValueOrDefault(colorType) is { } color)
                {
                    Apply(Color.FromBytes(color.R, color.G, color.B));
                }
            });
        }
    }

    private void Apply(Color color)
    {
        if (Node.Find<ButtonLook>() is { } look)
        {
            look.SkinColor = color;
        }
        else
        {
            Paint(color);
        }
    }

    private static InterfaceButtonColors? Read(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<InterfaceButtonColors>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
