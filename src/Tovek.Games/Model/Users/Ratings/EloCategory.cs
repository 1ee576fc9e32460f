namespace Tovek.Games.Data.Users.Elo;

/// <summary>The leagues of the rating, lowest first.</summary>
public enum EloCategory
{
    Bronze1,
    Bronze2,
    Bronze3,
    Silver1,
    Silver2,
    Silver3,
    Gold1,
    Gold2,
    Gold3,
}
