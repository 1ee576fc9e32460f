/*
 * Builds both feat views at once and lets conditions pick the one shown. A click on a tab runs
 * SetAchievementSection, which writes the section to FeatSide.Current.FocusedSection; the tab and
 * its view each carry an EvaluateAchievementSection for that same section. The lists fill
 * themselves from the own feats, with the build methods of FeatRow and ComingFeatEntry passed in
 * as row templates.
 */
using System.Numerics;
using Pathwick.Client.Screens.Social.Feats;
using Pathwick.Client.Screens.Social.Feats.Conditions;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Feats;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>The missions, with the events, tutorials and announced feats, and the achievements, each on a tab of its own.</summary>
internal static class FeatsPage
{
    /// <summary>
    /// Full height of the achievements list; the missions list gives up 20 steps of it to the
    /// announced feats above.
    /// </summary>
    private static readonly int ListHeight = Spacing.Steps(100);

    public static SceneObject Build() => new(
        "Feats",
        Themed.Row(
            "Tabs",
            Spacing.Gap,
            Tab("Missions", "Feats_Missions", AchievementSection.Missions),
            Tab("Achievements", "Feats_Achievements", AchievementSection.Achievements))
            .Placed(0, Spacing.Steps(56)),
        Missions().ShownWhen(new EvaluateAchievementSection(AchievementSection.Missions)),
        Achievements().ShownWhen(new EvaluateAchievementSection(AchievementSection.Achievements)));

    private static SceneObject Tab(string name, string key, AchievementSection section) =>
        Named(name, WideTab.Build(key, new SetAchievementSection(section), new EvaluateAchievementSection(section)));

    // Events, tutorials and missions share one table, whose feat order puts them in that order.
    private static SceneObject Missions()
    {
        // In steps, this list is 80 high around -16, so its top is at 24, and the announced
        // entries, 12 high around 34, start at 28.
        var list = Themed.ScrollingList("List", FeatRow.Width + Spacing.Gap, ListHeight - Spacing.Steps(20), out var rows, "Feats_Missions_Empty");
        // They go on the rows object because UIParentFeats requires the table on its own object.
        rows.With(
            new UIParentFeats(FeatType.Event, FeatRow.Build),
            new UIParentFeats(FeatType.Tutorial, FeatRow.Build),
            new UIParentFeats(FeatType.Mission, FeatRow.Build));
        var coming = new SceneObject(
            "Coming",
            new Widget(),
            new UITableExtended
            {
                Columns = 0,
                Padding = new Vector2(Spacing.Tight, 0),
                Pivot = Pivot.Center,
                CellAlignment = Pivot.Center,
                repositionOnChildrenAddedOrRemoved = true,
                updateAscendatScrollview = false,
            },
            new UIParentComingFeats(ComingFeatEntry.Build));
        return new SceneObject(
            "MissionsView",
            coming.Placed(0, Spacing.Steps(34)),
            list.Placed(0, -Spacing.Steps(16)));
    }

    private static SceneObject Achievements()
    {
        // Its top is at 45 steps, -5 + 50, which stays below the tabs placed at 56.
        var list = Themed.ScrollingList("List", FeatRow.Width + Spacing.Gap, ListHeight, out var rows, "Feats_Achievements_Empty");
        rows.With(new UIParentFeats(FeatType.Achievement, FeatRow.Build));
        return new SceneObject("AchievementsView", list.Placed(0, -Spacing.Steps(5)));
    }
}
