/*
 * Builds the room that covers the screen below the top bar while EvaluatePregame holds. The
 * selected PreGameSection decides which of three panels shows between the tabs and the footer: the
 * carousel of games, the settings or the customize panel. Tabs change that section through
 * SetPregameSection, and the panels follow it through EvaluatePregameSection, so neither refers to
 * the other directly.
 */
using System.Linq;
using Pathwick.Client.Screens.Lobby.Room.Focus;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>The pre-game room over the game side: its panels' tabs, the carousel of games, the settings panel and the footer.</summary>
/// <remarks>Closed, it is inactive, so that nothing in it (such as the carousel's centring) can reopen it.</remarks>
internal static class RoomOverlay
{
    /// <summary>
    /// The carousel builds this many RoomPage nodes, with indices 0 to 2, however many games there
    /// are.
    /// </summary>
    private const int Pages = 3;

    /// <summary>
    /// The order here is the order of the tabs. A new section needs an entry here and also a panel
    /// in Build with the matching condition.
    /// </summary>
    private static readonly (PreGameSection Section, string Key)[] Sections =
    [
        (PreGameSection.Main, "Base_Room_Section_Main"),
        (PreGameSection.Edit, "Base_Room_Section_Edit"),
        (PreGameSection.Customize, "Base_Room_Section_Customize"),
    ];

    public static SceneObject Build()
    {
        // Positions below are measured from the centre of the area under the top bar, so its upper
        // edge is at half of this height and its lower edge at minus that. The root widget's last
        // anchor takes off the same TopBarHeight, and the two must agree.
        var height = Spacing.ScreenHeight - MainScene.TopBarHeight;
        var top = height / 2;
        var backdrop = new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Fill, Color = Palette.Night, Anchors = AnchorSet.FillParent() };
        return new SceneObject(
            "PregameRoom",
            new Widget
            {
                Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), Anchor.ToParent(0, 0), Anchor.ToParent(1, -MainScene.TopBarHeight)),
            },
            new SceneObject("Backdrop", backdrop, new TouchArea()),
            Themed.Row("Sections", Spacing.Tight, [.. Sections.Select(Tab)]).Placed(0, top - Spacing.Gap - (Spacing.TabHeight / 2)),
            Carousel().ShownWhen(new EvaluatePregameSection(PreGameSection.Main)).Placed(0, Spacing.Steps(6)),
            SettingsPanel().ShownWhen(new EvaluatePregameSection(PreGameSection.Edit)).Placed(0, Spacing.Steps(6)),
            CustomizePanel().ShownWhen(new EvaluatePregameSection(PreGameSection.Customize)).Placed(0, Spacing.Steps(6)),
            RoomFooter.Build(-top + Spacing.Inset + (Spacing.ButtonHeight / 2)))
            .ShownWhen(new EvaluatePregame());
    }

    /// <summary>
    /// The section goes in twice: to the action that selects it and to the condition that tells
    /// whether it is selected. The node is named after the enum member.
    /// </summary>
    private static SceneObject Tab((PreGameSection Section, string Key) entry) =>
        Named(entry.Section.ToString(), Themed.Tab(entry.Key, Palette.Amber, new SetPregameSection(entry.Section), new EvaluatePregameSection(entry.Section)));

    // The pages stay where they are and are handed other games; a user in a game pages through nothing but it.
    private static SceneObject Carousel()
    {
        var carousel = Themed.Carousel("Games", RoomPage.Width, RoomPage.Height, [.. Enumerable.Range(0, Pages).Select(RoomPage.Build)]);
        // A function and not a shared array, so that each node gets condition objects of its own.
        // Both must hold: there are other games, and the client is in none.
        IConditionEvaluator[] Paging() => [new EvaluatePregameOtherGames(), new EvaluateClientGameSituation(UserGameSituation.OutGame)];
        foreach (var child in carousel.Children)
        {
            // The scrolling part is recognized by its name, which must match the one that
            // Themed.Carousel gives it. Under another name it would fall to the other branch,
            // without centring and hidden whenever paging is off. The view itself stays visible
            // then and only its scrolling is conditional, while the remaining children disappear.
            if (child.Name == "View")
            {
                child.With(new UICenterOnGame(), new EnableScrollViewOn().When(Paging()));
            }
            else
            {
                child.ShownWhen(Paging());
            }
        }

        return carousel;
    }

    // No request changes a game once it is made, so its settings are only shown.
    private static SceneObject SettingsPanel() => Themed.Panel(
        "Edit",
        RoomPage.Width,
        RoomPage.Height,
        new SetPregameUIGame(SetPregameUIGame.Target.SelfAndDescendants),
        Themed.Heading("Base_Room_Section_Edit", RoomPage.Width - (2 * Spacing.Inset), Typography.Title).Placed(0, (RoomPage.Height / 2) - Spacing.Steps(10)),
        RoomPieces.Settings(RoomPage.Width / 2, Typography.Body, pictures: true).Placed(0, -Spacing.Steps(6)));

    private static SceneObject CustomizePanel() => Themed.Panel(
        "Customize",
        RoomPage.Width,
        RoomPage.Height,
        Themed.Text("Base_Room_Customize_Empty", RoomPage.Width / 2, quiet: true));
}
