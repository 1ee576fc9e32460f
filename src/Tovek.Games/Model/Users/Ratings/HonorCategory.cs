namespace Tovek.Games.Data.Users.Honor;

/// <summary>How a user's conduct is regarded, worst first.</summary>
public enum HonorCategory
{
    DisHonorable,
    Neutral,
    Honorable,
}
