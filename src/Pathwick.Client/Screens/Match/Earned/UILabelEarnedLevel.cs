using System.Globalization;
using Pathwick.Client.UI.Progress;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Shows the way through the level that the bar stands in, as a whole percentage.</summary>
public sealed class UILabelEarnedLevel(UIProgressAnimator progress) : UILabelEarnedProgress(progress)
{
    protected override string Text() => ShownFill.ToString("0%", CultureInfo.CurrentCulture);
}
