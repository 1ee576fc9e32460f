namespace Tovek.Games.Actions.ServerActions;

/// <summary>Which matches a search finds.</summary>
public enum SearchFilter
{
    None,
    Spectable,
    Playable,
    Any,
}
