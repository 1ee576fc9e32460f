namespace Tovek.Games.Data.Games;

/// <summary>A preset of a game's own settings.</summary>
public enum GameRule
{
    Custom,
    RuleSet1,
    RuleSet2,
    RuleSet3,
    RuleSet4,
    RuleSet5,
}
