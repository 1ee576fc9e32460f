using Pathwick.Client.Screens.Social.Feats.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>One level of a feat: filled once collected, ringed while in progress, quiet while still ahead.</summary>
internal static class FeatLevelPip
{
    public static SceneObject Build()
    {
        var size = Spacing.Steps(4);
        return new SceneObject(
            "Level",
            Themed.Shape(ThemeAtlases.Circle, Palette.Line, size, size),
            new SceneObject("Current", Themed.Shape(ThemeAtlases.Circle, Palette.Blue, size, size)).ShownWhen(new EvaluateFeatLevelCurrent()),
            new SceneObject("Completed", Themed.Shape(ThemeAtlases.Circle, Palette.Green, size, size)).ShownWhen(new EvaluateFeatLevelCompleted()));
    }
}
