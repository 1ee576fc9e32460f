namespace Tovek.Games.Data.Users.Honor;

/// <summary>The honour that each category takes, and the gold it adds to a reward.</summary>
public static class HonorCategoryExtensions
{
    private const long BonusPerCategory = 250;

    internal static readonly Ladder<HonorCategory, float> requiredValues = new(-1f, -0.25f, 0.25f);

    public static float RequiredValue(this HonorCategory category) => requiredValues[category];

    public static long RewardBonus(this HonorCategory category) => BonusPerCategory * (int)category;

    public static HonorCategory? Next(this HonorCategory category) => requiredValues.Next(category);

    public static HonorCategory? Previous(this HonorCategory category) => requiredValues.Previous(category);
}
