namespace Tovek.Games.Data.Items;

/// <summary>The parts of an avatar.</summary>
public enum AvatarItemType
{
    Background,
    Beard,
    Body,
    Hat,
    Hair,
    Face,
    Ears,
    Head,
    Miscellaneous,
    Mouth,
    Eyes,
    Nose,
}
