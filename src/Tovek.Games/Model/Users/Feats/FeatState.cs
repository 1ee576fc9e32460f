namespace Tovek.Games.Data.Users.Feats;

/// <summary>The stages of a feat's life on the server.</summary>
public enum FeatState
{
    Unknown,
    Inactive,
    Active,
    Rejected,
    Expired,
    Achieved,
}
