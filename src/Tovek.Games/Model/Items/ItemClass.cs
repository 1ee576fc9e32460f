namespace Tovek.Games.Data.Items;

/// <summary>The kinds of item, as the server names them.</summary>
public enum ItemClass
{
    Any,
    Avatar,
    Consumable,
    Game,
    Interface,
    GameAppIcon,
}
