/*
 * Tests the item's runtime type once, at binding, against the class chosen in the constructor; no
 * event is followed, since an object's type cannot change.
 */
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True when the item is of one class: an avatar, interface or game item.</summary>
public sealed class EvaluateItemClass(EvaluateItemClass.ItemClass itemClass = EvaluateItemClass.ItemClass.AvatarItem) : UIItem, IConditionEvaluator
{
    public enum ItemClass
    {
        AvatarItem,
        InterfaceItem,
        GameItem,
    }

    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        bool? answer = itemClass switch
        {
            ItemClass.AvatarItem => item is AvatarItem,
            ItemClass.InterfaceItem => item is InterfaceItem,
            ItemClass.GameItem => item is GameItem,
            _ => null,
        };
        // An itemClass value outside the enum gives null and leaves the evaluation untouched,
        // unlike an item of another class, which sets it to false.
        if (answer is { } isOfClass)
        {
            Evaluation.Set(isOfClass);
        }
    }
}
