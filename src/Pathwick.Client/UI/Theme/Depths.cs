namespace Pathwick.Client.UI.Theme;

/// <summary>The order in which the layers of a screen are drawn, within its root panel; the greater is in front.</summary>
public static class Depths
{
    public const int Background = -100;
    public const int Content = 0;
    public const int Popup = 100;

    /// <summary>Notices and waits that show over everything, pop-ups included.</summary>
    public const int Notice = 200;
}
