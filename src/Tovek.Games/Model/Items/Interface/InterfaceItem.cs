namespace Tovek.Games.Data.Items;

/// <summary>A skin for the app's buttons, or a decoration around the user's avatar.</summary>
public sealed class InterfaceItem : PermanentItem
{
    public new InterfaceItemType Type
    {
        get => base.Type.ToEnum(InterfaceItemType.Buttons);
        set => base.Type = value.ToString();
    }

    public override bool IsPublic { get => Type.IsPublic(); set { } }

    public override void SetValuesFrom(Item item)
    {
        if (item is InterfaceItem interfaceItem)
        {
            Type = interfaceItem.Type;
            base.SetValuesFrom(item);
        }
    }
}
