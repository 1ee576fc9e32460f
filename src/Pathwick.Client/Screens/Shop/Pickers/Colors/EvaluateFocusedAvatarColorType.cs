/*
 * Compares this widget's colour type with the tried-on colour at the focused position. Two layers
 * of subscriptions do this: the outer one follows the shop's focused index, and the inner one,
 * replaced by Refollow at each change, listens to the type of the colour found there.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>True while the tried-on colour of the position being edited is this colour.</summary>
public sealed class EvaluateFocusedAvatarColorType : UIAvatarColorType, IConditionEvaluator
{
    /// <summary>The tried-on colour followed; none while no position is being edited.</summary>
    public AvatarColor? color { get; private set; }

    protected override void Bind(Subscriptions subscriptions)
    {
        var shop = App.Controls.Main.Shop;
        Subscriptions? followed = null;
        // The inner subscriptions are not part of the outer ones, so they must be disposed by hand
        // when the binding ends.
        subscriptions.OnRelease(() =>
        {
            followed?.Dispose();
            color = null;
        });
        subscriptions.Follow(h => shop.onSetFocusedColorIndex += h, h => shop.onSetFocusedColorIndex -= h, Refollow);

        void Refollow()
        {
            // Let go of the old colour first, or its later changes would still trigger Evaluate.
            followed?.Dispose();
            followed = null;
            color = shop.FocusedColorIndex >= 0 && shop.FocusedItem is AvatarItem item ? shop.GetColor(item, shop.FocusedColorIndex) : null;
            if (color is { } tried)
            {
                followed = new Subscriptions();
                followed.Listen(h => tried.onSetType += h, h => tried.onSetType -= h, Evaluate);
            }

            Evaluate();
        }

        void Evaluate() => Evaluation.Set(color is not null && color.Type == Type);
    }
}
