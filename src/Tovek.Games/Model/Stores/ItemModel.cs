namespace Tovek.Games.Data.Items;

/// <summary>The item catalogue, by id.</summary>
public sealed class ItemModel : Model<Item, int>;
