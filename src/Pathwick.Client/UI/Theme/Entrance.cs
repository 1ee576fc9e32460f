using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Theme;

/// <summary>Eases a panel or a pop-up in each time it is shown: it fades in and grows to its size.</summary>
public sealed class Entrance : SceneBehaviour
{
    public const float Seconds = 0.2f;
    private const float StartScale = 0.94f;

    public static IScenePart[] Parts() =>
    [
        new AlphaTweener { From = 0, To = 1, Duration = Seconds, Curve = Curve.EaseOut, Enabled = false },
        new ScaleTweener { From = new Vector2(StartScale), To = Vector2.One, Duration = Seconds, Curve = Curve.EaseOut, Enabled = false },
        new Entrance(),
    ];

    protected override void OnEnabled()
    {
        foreach (var tweener in Node.FindAll<Tweener>())
        {
            tweener.Restart();
        }
    }
}
