/*
 * Gives the base carousel logic the aspect section's type list, focused type and change event,
 * while the base decides when to read, write and listen.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Keeps the centred page of the aspect type carousel and the shop's focused aspect type equal.</summary>
public sealed class UICenterOnAspectType : UICenterOnType
{
    protected override IReadOnlyList<string> Types => ControlsShop.FocusableAspectTypes;

    protected override string FocusedType
    {
        get => App.Controls.Main.Shop.FocusedAspectType;
        // The base writes this only when the centred page's type differs from the focused one, so
        // centring the same type again sets nothing.
        set => App.Controls.Main.Shop.FocusedAspectType = value;
    }

    protected override void FollowFocusedType(Subscriptions subscriptions, Action changed)
    {
        var shop = App.Controls.Main.Shop;
        subscriptions.Listen(h => shop.onSetFocusedAspectType += h, h => shop.onSetFocusedAspectType -= h, changed);
    }
}
