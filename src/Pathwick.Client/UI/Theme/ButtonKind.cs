namespace Pathwick.Client.UI.Theme;

/// <summary>What a button does, which sets its colour.</summary>
public enum ButtonKind
{
    /// <summary>The one next thing to do.</summary>
    Primary,
    Confirm,
    Cancel,
    Quiet,
}
