namespace Tovek.Games.Actions.ServerActions.ItemActions;

/// <summary>The store in which a product was bought.</summary>
public enum StoreType
{
    Unknown,
    Google,
    Apple,
}
