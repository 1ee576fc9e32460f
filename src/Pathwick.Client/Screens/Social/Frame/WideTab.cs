using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>A tab of the user side's views, wide enough for its longest word in every language at the size of its siblings.</summary>
internal static class WideTab
{
    public const int Width = Themed.FullWordTabWidth;

    public static SceneObject Build(string key, IScenePart onClick, params IConditionEvaluator[] selectedWhen) =>
        Themed.FullWordTab(key, Palette.Blue, onClick, selectedWhen);
}
