/*
 * The user's level is one float whose whole part is the level and whose fraction is the way to the
 * next. The label is rewritten through the level event, and the part chosen at construction
 * decides the format.
 */
using System;
using System.Globalization;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>Shows its user's level: the level number, the way to the next one, or both as one number.</summary>
public sealed class UILabelUserLevel(UILabelUserLevel.LevelPart levelPart = UILabelUserLevel.LevelPart.Level) : UIUser
{
    public enum LevelPart
    {
        Level,
        Percentage,
        All,
    }

    protected override void Bind(IUser user, Subscriptions subscriptions)
    {
        if (user.Get<UserElo>() is { } elo)
        {
            subscriptions.Follow(
                h => elo.onSetLevel += h,
                h => elo.onSetLevel -= h,
                () => Node.Require<Label>().Text = Text(elo.Level));
        }
    }

    /// <summary>
    /// Level 3.75 gives "3", "75%" or "3.75", with separators taken from the current culture. The
    /// cast drops the fraction instead of rounding it.
    /// </summary>
    private string Text(float level) => levelPart switch
    {
        LevelPart.Level => ((int)level).ToString(CultureInfo.CurrentCulture),
        LevelPart.Percentage => (level - MathF.Truncate(level)).ToString("0%", CultureInfo.CurrentCulture),
        _ => level.ToString("0.00", CultureInfo.CurrentCulture),
    };
}
