using System.Linq;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Widgets;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>A tab of the user side's views, wide enough for its longest word in every language at the size of its siblings.</summary>
internal static class WideTab
{
    public const int Width = Spacing.ButtonWidth * 4 / 5;

    public static SceneObject Build(string key, IScenePart onClick, params IConditionEvaluator[] selectedWhen)
    {
        var tab = Themed.Tab(key, Palette.Blue, onClick, selectedWhen);
        tab.Require<Sprite>().Width = Width;
        tab.Children.Single(child => child.Name == "Label").Require<UILabelExtended>().Width = Width - (2 * Spacing.Gap);
        return tab;
    }
}
