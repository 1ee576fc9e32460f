using System;
using System.Numerics;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Widgets;

/// <summary>A widget that shows one named picture of an atlas: stretched, sliced, tiled or partly filled.</summary>
public partial class Sprite : Widget
{
    public Atlas? Atlas
    {
        get;
        set => SetSource(ref field, value);
    }

    /// <summary>The picture to show; an empty or unknown name draws nothing.</summary>
    public string? SpriteName
    {
        get;
        set => SetSource(ref field, value);
    }

    public SpriteKind Kind
    {
        get;
        set => SetSource(ref field, value);
    }

    /// <summary>The atlas's record of the picture, if it has one of that name.</summary>
    public AtlasRegion? Region { get; private set; }

    public Flip Flip
    {
        get;
        set => SetVisual(ref field, value);
    }

    public Gradient? Gradient
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Whether a sliced sprite draws its middle.</summary>
    public bool FillsCenter
    {
        get;
        set => SetVisual(ref field, value);
    } = true;

    /// <summary>How much of a filled sprite shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => SetVisual(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>Whether the fill grows the opposite way.</summary>
    public bool InvertFill
    {
        get;
        set => SetVisual(ref field, value);
    }

    /// <summary>The UI units that one pixel of the atlas covers.</summary>
    public float PixelSize => Atlas?.PixelSize ?? 1;

    public override Insets SliceBorder => Region?.Border ?? default;

    public override int MinWidth => Kind == SpriteKind.Sliced ? ToUnits(SliceBorder.Left + SliceBorder.Right) : 1;

    public override int MinHeight => Kind == SpriteKind.Sliced ? ToUnits(SliceBorder.Bottom + SliceBorder.Top) : 1;

    private protected override bool IsDrawable =>
        Region is not null && Atlas is { IsDestroyed: false, Texture.IsDestroyed: false };

    /// <summary>Stores a value that both the picture and the minimum size depend on.</summary>
    protected void SetSource<T>(ref T stored, T value)
    {
        if (SetVisual(ref stored, value))
        {
            Region = SpriteName is not null && Atlas?.Regions.TryGetValue(SpriteName, out var region) == true ? region : null;
            Resize(Width, Height);
        }
    }

    protected override void Fill(Geometry geometry)
    {
        switch (Kind)
        {
            case SpriteKind.Sliced when SliceBorder != default:
                var (columns, rows) = Slice(Vector2.One);
                FillSliced(geometry, columns, rows);
                break;
            case SpriteKind.Tiled:
                FillTiled(geometry, InnerSize * PixelSize);
                break;
            case SpriteKind.Filled:
                FillPartly(geometry);
                break;
            default:
                FillSimple(geometry);
                break;
        }
    }

    private int ToUnits(int pixels) => Math.Max(1, (int)MathF.Ceiling(pixels * PixelSize - 0.001f));
}
