/*
 * Bundles factories instead of finished behaviours, so that each header, pager or bar built from a
 * section gets instances of its own. TypeHeader calls FocusedType, TypePager calls Strip and
 * Center, and TypeBars calls Bar and sizes its panel by the count of Types.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Screens.Shop.Pickers.Types;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>What tells the avatar tab and the design tab apart: which focused type their header, pager and bar follow.</summary>
internal sealed record TypeSection(
    string Name,
    Func<SceneBehaviour> FocusedType,
    Func<Func<SceneObject>, SceneBehaviour> Strip,
    Func<SceneBehaviour> Center,
    Func<Func<SceneObject>, SceneBehaviour> Bar,
    IReadOnlyList<string> Types)
{
    public static TypeSection Avatars { get; } = new(
        "Avatars",
        () => new SetFocusedAvatarType(),
        template => new UICarouselAvatarTypes(template),
        () => new UICenterOnAvatarType(),
        template => new UIParentAvatarTypes(template),
        ControlsShop.FocusableAvatarTypes);

    /// <summary>
    /// Keep the argument order: FocusedType and Center share a delegate type, as do Strip and Bar,
    /// so swapped ones would still compile.
    /// </summary>
    public static TypeSection Aspects { get; } = new(
        "Aspects",
        () => new SetFocusedAspectType(),
        template => new UICarouselAspectTypes(template),
        () => new UICenterOnAspectType(),
        template => new UIParentAspectTypes(template),
        ControlsShop.FocusableAspectTypes);
}
