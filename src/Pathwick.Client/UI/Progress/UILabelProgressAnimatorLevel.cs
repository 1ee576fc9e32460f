using System.Globalization;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.UI.Progress;

/// <summary>Shows the level of a bar as a number.</summary>
public sealed class UILabelProgressAnimatorLevel(UIProgressAnimator animator) : UIProgressAnimatorLevel(animator)
{
    protected override void Show(int level) => Node.Require<UILabelExtended>().Text = level.ToString(CultureInfo.InvariantCulture);
}
