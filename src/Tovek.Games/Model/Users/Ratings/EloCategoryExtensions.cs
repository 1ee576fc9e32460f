namespace Tovek.Games.Data.Users.Elo;

/// <summary>The rating that each category takes, and the gold it adds to a reward.</summary>
public static class EloCategoryExtensions
{
    private const long BonusPerCategory = 50;

    internal static readonly Ladder<EloCategory, int> requiredValues = new(1000, 1050, 1100, 1150, 1250, 1350, 1450, 1600, 1750);

    public static int RequiredValue(this EloCategory category) => requiredValues[category];

    public static long RewardBonus(this EloCategory category) => BonusPerCategory * (int)category;

    public static EloCategory? Next(this EloCategory category) => requiredValues.Next(category);

    public static EloCategory? Previous(this EloCategory category) => requiredValues.Previous(category);
}
