using System.Globalization;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Shows its user's rating, or the way through the rating's category.</summary>
public sealed class UILabelUserElo(UILabelUserElo.LevelPart levelPart = UILabelUserElo.LevelPart.Value) : UIUser
{
    public enum LevelPart
    {
        Value,
        NextLevelProgress,
    }

    // The level event, raised after the value in every merge, carries the rating too.
    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserElo>() is { } elo)
        {
            subscriptions.Follow(
                h => elo.onSetLevel += h,
                h => elo.onSetLevel -= h,
                () => Node.Require<Label>().Text = Text(elo));
        }
    }

    private string Text(UserElo elo)
    {
        if (levelPart == LevelPart.Value)
        {
            return elo.Value.ToString(CultureInfo.CurrentCulture);
        }

        var progress = RatingProgress.Of(elo);
        var reached = progress.Reached.ToString(CultureInfo.CurrentCulture);
        return progress.Span is { } span ? $"{reached} / {span.ToString(CultureInfo.CurrentCulture)}" : $"{reached} / -";
    }
}
