/*
 * Combines what the user wears with, if asked, what is tried on in the shop. Bind picks the
 * selections that apply to the item and listens to their select event and, with checkPreselected,
 * to the shop's two try-on events. All of them lead to the one Evaluate, which works the answer
 * out afresh.
 */
using System.Linq;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>True while the user wears or uses the item; when checking the try-on, while the user would after it.</summary>
public sealed class EvaluateIsSelected(bool checkPreselected = false) : UIItem<PermanentItem>, IConditionEvaluator
{
    protected override void Bind(Item item, Subscriptions subscriptions)
    {
        var permanent = (PermanentItem)item;
        var shop = App.Controls.Main.Shop;
        var user = App.RequiredUser;
        var publicSelections = user.Require<UserItemPublicSelections>();
        var privateSelections = user.Require<UserItemPrivateSelections>();
        bool IsWorn() => permanent.IsPublic ? publicSelections.IsSelected(permanent) : privateSelections.IsSelected(permanent);
        void Evaluate()
        {
            // Another item of the type tried on hides the one worn.
            var masked = checkPreselected && shop.PreselectedItems.Any(other => other != permanent && other.GetType() == permanent.GetType() && other.Type == permanent.Type);
            // With checkPreselected, a worn hat turns false while another hat is tried on, and
            // that other hat turns true; once the try-on is taken back, the worn hat is true
            // again. Without it, only the worn state counts.
            Evaluation.Set((!masked && IsWorn()) || (checkPreselected && shop.IsPreselected(permanent)));
        }

        if (checkPreselected)
        {
            subscriptions.Listen<PermanentItem>(h => shop.onPreselectItem += h, h => shop.onPreselectItem -= h, _ => Evaluate());
            subscriptions.Listen<PermanentItem>(h => shop.onUnpreselectItem += h, h => shop.onUnpreselectItem -= h, _ => Evaluate());
        }

        // This must stay the same choice as in IsWorn: listening to the other selections would
        // leave the answer stale when the item is put on.
        if (permanent.IsPublic)
        {
            subscriptions.Listen<PermanentItem>(h => publicSelections.onSelectItem += h, h => publicSelections.onSelectItem -= h, _ => Evaluate());
        }
        else
        {
            subscriptions.Listen<PermanentItem>(h => privateSelections.onSelectItem += h, h => privateSelections.onSelectItem -= h, _ => Evaluate());
        }

        Evaluate();
    }
}
