/*
 * Builds the pop-up for one focused app: a carousel of equal slots over a close button.
 * EvaluateAnyGameAppFocused shows it while an app is focused. No slot is built with an app;
 * UICenterOnGameApp, put on the carousel's view, hands each slot its app whenever the focus
 * changes. Turning the carousel moves the focus in return, and the close button clears it.
 */
using System.Linq;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Pathwick.Client.UI.Conditions;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>One game app up close, in a carousel that turns through the apps of the list it was opened from.</summary>
public static class GameAppPopup
{
    private const int Width = 640;
    private const int Height = 548;
    /// <summary>
    /// Three slots give the focused app one neighbour on each side; UICenterOnGameApp takes half of
    /// this count, rounded down, as its reach to the left.
    /// </summary>
    private const int SlotCount = 3;
    private const int IconSize = 192;

    public static SceneObject Build()
    {
        // What is left of the width after the insets, the two arrows and four gaps, so that the
        // arrows stand beside the slots and not over them.
        var slotWidth = Width - (2 * Spacing.Inset) - (2 * Spacing.ArrowSize) - (4 * Spacing.Gap);
        var carousel = Themed.Carousel("Slots", slotWidth, SlotHeight, [.. Enumerable.Range(0, SlotCount).Select(_ => Slot(slotWidth))]);
        // UICenterOnGameApp needs the CenterSnap on its own node and treats that node's children
        // as the slots, so it must sit on "View". First throws if no child has that name.
        carousel.Children.First(child => child.Name == "View").With(new UICenterOnGameApp());
        // This FocusOnGameApp stands outside the slots and is never handed an app, so a click sets
        // the focus to null, which closes the pop-up.
        var close = Named("Close", Themed.Button("Lobby_App_Close", ButtonKind.Quiet, new FocusOnGameApp()));
        var top = (Height / 2) - Spacing.Inset;
        var body = new SceneObject(
            "Content",
            new Widget { Width = Width, Height = Height },
            carousel.Placed(0, (Spacing.ButtonHeight + (2 * Spacing.Gap) + Spacing.DotSize) / 2),
            close.Placed(0, -top + (Spacing.ButtonHeight / 2)));
        return Themed.Popup("GameApp", new EvaluateAnyGameAppFocused(), Width, Height, body);
    }

    // Below the slots stand the page marks, then the close button.
    private static int SlotHeight => Height - (3 * Spacing.Inset) - Spacing.ButtonHeight - (2 * Spacing.Gap) - Spacing.DotSize;

    /// <summary>
    /// The four buttons share one place at the foot of the slot, and their conditions choose by
    /// whether the app is installed, released or this very app. A released app that is neither
    /// installed nor this one shows "Get".
    /// </summary>
    private static SceneObject Slot(int width) => new(
        "Slot",
        new Widget { Width = width, Height = SlotHeight },
        GameAppPieces.Icon(IconSize).Placed(0, (SlotHeight / 2) - (IconSize / 2) - Spacing.Gap),
        GameAppPieces.Name(width, Typography.Heading).Placed(0, -Spacing.Steps(10)),
        GameAppPieces.Marks().Placed(0, -Spacing.Steps(20)),
        GameAppPieces.Countdown(width).Placed(0, -Spacing.Steps(27)),
        Run("Play", ButtonKind.Primary, new EvaluateInstalledGameApp(), Not(new EvaluateIsSelfGameApp())),
        Run("Get", ButtonKind.Confirm, new EvaluateReleasedGameApp(), Not(new EvaluateInstalledGameApp()), Not(new EvaluateIsSelfGameApp())),
        Run("Soon", ButtonKind.Quiet, Not(new EvaluateReleasedGameApp()), Not(new EvaluateIsSelfGameApp())),
        Named("Here", Themed.Button("Lobby_App_Here", ButtonKind.Quiet, new RunGameApp(), Not(new EvaluateTrue())))
            .Placed(0, -(SlotHeight / 2) + (Spacing.ButtonHeight / 2))
            .ShownWhen(new EvaluateIsSelfGameApp()));

    /// <summary>
    /// The name serves twice, as the node's name and as the end of the word's key: "Play" reads
    /// "Lobby_App_Play". A new name therefore needs a word of its own.
    /// </summary>
    private static SceneObject Run(string name, ButtonKind kind, params IConditionEvaluator[] shownWhen) =>
        Named(name, Themed.Button("Lobby_App_" + name, kind, new RunGameApp()))
            .Placed(0, -(SlotHeight / 2) + (Spacing.ButtonHeight / 2))
            .ShownWhen(shownWhen);
}
