using System;
using System.Globalization;
using Pathwick.Client.UI.Progress;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Counts the rating points within the category that the bar stands in, out of the category's span; "MAX" at the top.</summary>
public sealed class UILabelEarnedElo(UIProgressAnimator progress) : UILabelEarnedProgress(progress)
{
    // The level of the step under way: during a fall the bar's value is still at the top of the category it left.
    protected override string Text()
    {
        var category = (EloCategory)Math.Max(0, progress.fromLevel);
        if (category.Next() is not { } next)
        {
            return "MAX";
        }

        var span = next.RequiredValue() - category.RequiredValue();
        var reached = Math.Round(ShownFill * span, MidpointRounding.ToEven);
        return $"{reached.ToString("0", CultureInfo.CurrentCulture)} / {span.ToString("0", CultureInfo.CurrentCulture)}";
    }
}
