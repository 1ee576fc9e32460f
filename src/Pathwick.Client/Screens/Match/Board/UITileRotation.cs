/*
 * Sets the node's angle from the tile's rotation on binding and again whenever OnSetRotation is
 * raised. Both go through Apply, which writes the angle directly or hands start and target to one
 * reused AngleTweener.
 */
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Tweens;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Board;

/// <summary>Turns its object as its tile is turned, at once or by the short way round.</summary>
public sealed class UITileRotation : UIGameComponentBehaviour<PathwickTile>
{
    public bool tween;
    public bool tweenOnStart;
    public float tweenSeconds = 0.3f;
    public float tweenDelay;
    public Curve tweenCurve = Curve.Linear;

    private AngleTweener? tweener;

    protected override void Bind(PathwickTile tile, Subscriptions subscriptions)
    {
        Apply(tile, tween && tweenOnStart);
        subscriptions.Listen(h => tile.OnSetRotation += h, h => tile.OnSetRotation -= h, () => Apply(tile, tween));
    }

    private void Apply(PathwickTile tile, bool animated)
    {
        var target = Tovek.Engine.Scenes.Degrees.Normalize(tile.Rotation.Degrees());
        if (!animated)
        {
            // A turn still running could otherwise overwrite the angle set next.
            tweener?.Stop();
            Node.Angle = target;
            return;
        }

        var start = Node.Angle;
        // Going from 270 to 0, the start becomes -90, a quarter turn forward instead of three
        // back; the next loop mirrors this, so 0 to 270 starts from 360.
        while (target == 0 && start >= 270)
        {
            start -= 360;
        }

        while (target == 270 && start <= 0)
        {
            start += 360;
        }

        tweener ??= Node.Find<AngleTweener>() ?? Node.Add(new AngleTweener { Enabled = false });
        (tweener.From, tweener.To, tweener.Duration, tweener.Delay, tweener.Curve) = (start, target, tweenSeconds, tweenDelay, tweenCurve);
        tweener.Restart();
    }
}
