namespace Pathwick.Client.UI.Theme;

/// <summary>Sizes and gaps, all in steps of four units.</summary>
public static class Spacing
{
    public const int Step = 4;

    /// <summary>Between the lines of a group.</summary>
    public const int Tight = 2 * Step;

    /// <summary>Between the parts of a card or a row of buttons.</summary>
    public const int Gap = 4 * Step;

    /// <summary>Between a panel's edge and its content.</summary>
    public const int Inset = 6 * Step;

    /// <summary>The height of a button, which is never less.</summary>
    public const int ButtonHeight = 14 * Step;

    public const int TabHeight = 14 * Step;
    public const int ButtonWidth = 60 * Step;
    public const int BadgeHeight = 7 * Step;
    public const int BarHeight = 3 * Step;
    public const int ToggleWidth = 16 * Step;
    public const int ToggleHeight = 9 * Step;
    public const int DotSize = 3 * Step;
    public const int ArrowSize = 12 * Step;

    /// <summary>How far a pressed button's face sinks onto its lip.</summary>
    public const int PressDepth = 1 * Step;

    /// <summary>The virtual height of every screen.</summary>
    public const int ScreenHeight = 720;

    public static int Steps(int count) => count * Step;
}
