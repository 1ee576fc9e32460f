using Tovek.Games.Data.Users.Elo;

namespace Pathwick.Client.Screens.Social.Badges;

/// <summary>How far a rating has come within its category: the points above its threshold, out of the category's span.</summary>
/// <param name="Category">The rating's category.</param>
/// <param name="Reached">The rating minus the category's threshold; below the first threshold it is negative.</param>
/// <param name="Span">The points from the category's threshold to the next one's; none in the top category.</param>
public readonly record struct RatingProgress(EloCategory Category, int Reached, int? Span)
{
    public static RatingProgress Of(UserElo elo)
    {
        var category = elo.EloCategory;
        var threshold = category.RequiredValue();
        return new RatingProgress(category, elo.Value - threshold, category.Next()?.RequiredValue() - threshold);
    }
}
