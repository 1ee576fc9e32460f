/*
 * Connects the base carousel logic to the avatar section's type list, focused type and change
 * event.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Keeps the centred page of the avatar type carousel and the shop's focused avatar type equal.</summary>
public sealed class UICenterOnAvatarType : UICenterOnType
{
    /// <summary>
    /// Its order sets the neighbours: the base wraps round this list, so with three pages and five
    /// types the page before the first type shows the fifth.
    /// </summary>
    protected override IReadOnlyList<string> Types => ControlsShop.FocusableAvatarTypes;

    protected override string FocusedType
    {
        get => App.Controls.Main.Shop.FocusedAvatarType;
        set => App.Controls.Main.Shop.FocusedAvatarType = value;
    }

    protected override void FollowFocusedType(Subscriptions subscriptions, Action changed)
    {
        // Both lambdas share this local, so the handler is removed from the same shop it was added
        // to.
        var shop = App.Controls.Main.Shop;
        subscriptions.Listen(h => shop.onSetFocusedAvatarType += h, h => shop.onSetFocusedAvatarType -= h, changed);
    }
}
