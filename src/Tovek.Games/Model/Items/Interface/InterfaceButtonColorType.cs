namespace Tovek.Games.Data.Items;

/// <summary>The kinds of button that a skin colours.</summary>
public enum InterfaceButtonColorType
{
    GameSection,
    ShopSection,
    UserSection,
    Confirmation,
    Cancelation,
}
