using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Theme;

/// <summary>The atlases that every screen draws its shapes from: plain fills, rounded sliced frames, the button and the icons.</summary>
public static class ThemeAtlases
{
    public const string Fill = "shapes/fill";
    public const string Circle = "shapes/circle";
    public const string Spinner = "shapes/spinner";
    public const string Round6 = "shapes/round-6";
    public const string Round12 = "shapes/round-12";
    public const string Round16 = "shapes/round-16";
    public const string Round20 = "shapes/round-20";
    public const string Round28 = "shapes/round-28";
    public const string Outline20 = "shapes/outline-20";
    public const string Button = "button";

    public static Atlas Base => Load("Base");

    /// <summary>The default button pictures; a button skin brings a picture of the same layout.</summary>
    public static Atlas Buttons => Load("Buttons");

    /// <summary>An atlas of the app's files by name, read once and shared by every screen.</summary>
    public static Atlas Load(string name) => AtlasFile.Load(Stage.Current.Assets, $"atlases/{name}");
}
