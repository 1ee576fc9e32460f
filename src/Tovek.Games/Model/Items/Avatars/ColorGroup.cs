namespace Tovek.Games.Data.Items;

/// <summary>The colours that all of a user's avatar items share.</summary>
public enum ColorGroup
{
    None,
    Hair,
    Skin,
    Eye,
    Beard,
}
