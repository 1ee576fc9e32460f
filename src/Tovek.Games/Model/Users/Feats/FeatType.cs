namespace Tovek.Games.Data.Users.Feats;

/// <summary>The kinds of feat.</summary>
public enum FeatType
{
    Achievement,
    Mission,
    Tutorial,
    Event,
}
