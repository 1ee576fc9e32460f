using System.Numerics;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Tweens;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>A round count of what waits for the user, hidden while there is none, that swells once at each new arrival.</summary>
internal static class CountBadge
{
    private static readonly Curve Swell = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    /// <param name="count">Shows the number on the label of its object.</param>
    /// <param name="empty">True while there is nothing to count.</param>
    /// <param name="arrival">Pulses at each arrival; it gets a group of its own, since it is unknown until its first pulse.</param>
    public static SceneObject Build(string name, Color color, IScenePart count, IConditionEvaluator empty, IConditionEvaluator arrival)
    {
        var size = Spacing.Steps(6);
        var label = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Caption,
            maxFontSize = Typography.Caption,
            Color = Palette.Night,
            Width = size,
            Height = size,
            MaxLines = 1,
            Alignment = TextAlignment.Center,
            localize = false,
            ReadsTags = false,
            Depth = 1,
        };
        var face = Themed.Shape(ThemeAtlases.Circle, color, size, size);
        return new SceneObject(
            name,
            face,
            new ScaleTweener { Enabled = false, From = Vector2.One, To = new Vector2(1.35f), Curve = Swell, Duration = Entrance.Seconds * 2 },
            new TweenOn { onTrue = TweenOn.ActionType.RestartAndPlayFordawrd, onFalse = TweenOn.ActionType.Nothing }.When(arrival),
            new SceneObject("Count", label, count))
            .ShownWhen(Not(empty));
    }
}
