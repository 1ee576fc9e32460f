namespace Tovek.Games.Data.Items;

/// <summary>What an interface item skins or decorates.</summary>
public enum InterfaceItemType
{
    Buttons,
    Crown,
    Wings,
}
