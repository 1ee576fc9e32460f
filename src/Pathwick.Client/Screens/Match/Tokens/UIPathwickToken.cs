using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Motion;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Tokens;

using Step = Tovek.Collections.Tuple<PathwickPoint, AnimationCurveExtended>;

/// <summary>The view of a token. After every move of the match it travels the path that its token took, along the drawn curves.</summary>
/// <remarks>A move taken back makes it jump back at once. It is made once per token and only changes its point view.</remarks>
public sealed class UIPathwickToken : UIGameComponent<PathwickToken>
{
    private const int Turns = 8;

    public AnimationCurveExtended bottomLeftToClockWise1 = TokenCurves.FromBottomLeft(1);
    public AnimationCurveExtended bottomLeftToClockWise2 = TokenCurves.FromBottomLeft(2);
    public AnimationCurveExtended bottomLeftToClockWise3 = TokenCurves.FromBottomLeft(3);
    public AnimationCurveExtended bottomLeftToClockWise4 = TokenCurves.FromBottomLeft(4);
    public AnimationCurveExtended bottomLeftToClockWise5 = TokenCurves.FromBottomLeft(5);
    public AnimationCurveExtended bottomLeftToClockWise6 = TokenCurves.FromBottomLeft(6);
    public AnimationCurveExtended bottomLeftToClockWise7 = TokenCurves.FromBottomLeft(7);

    // The mirror images, for an odd entry, made from the clockwise sets when the view is created.
    public AnimationCurveExtended bottomLeftToAntiClockWise1 = null!;
    public AnimationCurveExtended bottomLeftToAntiClockWise2 = null!;
    public AnimationCurveExtended bottomLeftToAntiClockWise3 = null!;
    public AnimationCurveExtended bottomLeftToAntiClockWise4 = null!;
    public AnimationCurveExtended bottomLeftToAntiClockWise5 = null!;
    public AnimationCurveExtended bottomLeftToAntiClockWise6 = null!;
    public AnimationCurveExtended bottomLeftToAntiClockWise7 = null!;

    public PathwickPoint? previousTokenPoint;

    private PathwickData? data;

    /// <summary>The curves for arriving at a point from where its path enters the tile; none for a point without path.</summary>
    public AnimationCurveExtended? GetAnimationCurve(PathwickPoint point)
    {
        if (point.Tile is not { } tile || !tile.HasRelativeConnection(point.Position))
        {
            return null;
        }

        var entry = (int)tile.GetRelativeConnection(point.Position);
        var turn = ((int)point.Position - entry + Turns) % Turns;
        return entry % 2 == 0 ? ClockWise(turn) : AntiClockWise(turn);
    }

    /// <summary>The curves of a turn from an even entry, by the number of positions clockwise; none at 0.</summary>
    private AnimationCurveExtended? ClockWise(int turn) => turn switch
    {
        1 => bottomLeftToClockWise1,
        2 => bottomLeftToClockWise2,
        3 => bottomLeftToClockWise3,
        4 => bottomLeftToClockWise4,
        5 => bottomLeftToClockWise5,
        6 => bottomLeftToClockWise6,
        7 => bottomLeftToClockWise7,
        _ => null,
    };

    private AnimationCurveExtended? AntiClockWise(int turn) => turn switch
    {
        1 => bottomLeftToAntiClockWise1,
        2 => bottomLeftToAntiClockWise2,
        3 => bottomLeftToAntiClockWise3,
        4 => bottomLeftToAntiClockWise4,
        5 => bottomLeftToAntiClockWise5,
        6 => bottomLeftToAntiClockWise6,
        7 => bottomLeftToAntiClockWise7,
        _ => null,
    };

    /// <summary>Travels from where the token was last seen to where it is now, whatever action moved it.</summary>
    public void OnAddAction(object? action)
    {
        if (Component?.Point is not { } current || current == previousTokenPoint)
        {
            return;
        }

        var steps = new List<Step>();
        var distance = 0;
        if (previousTokenPoint?.Tile is { } tile)
        {
            tile.RelativePathEnds(previousTokenPoint.Position, out List<PathwickPoint> passed, out distance);
            steps.AddRange(passed.Select(point => new Step { Item1 = point, Item2 = GetAnimationCurve(point) ?? new() }));
        }

        // A token that was put elsewhere than along a path goes straight there.
        if (steps.Count == 0 || steps[^1].Item1 != current)
        {
            steps = [new Step { Item1 = current, Item2 = new() }];
        }

        previousTokenPoint = current;
        MoveInPath(steps, distance * PathwickConstants.MilisecondsPerDistanceUnit * 0.001f, rotate: true);
    }

    /// <summary>Jumps back to where the token stands once a move has been taken back.</summary>
    public void OnRemoveAction(object? action)
    {
        if (Component?.Point is not { } current || current == previousTokenPoint)
        {
            return;
        }

        previousTokenPoint = current;
        MoveInPath([current], 0, rotate: false);
    }

    protected override void OnCreated()
    {
        // An odd entry is a mirror image of the bottom left one, so a turn of k is the mirror of the turn of 8 - k.
        bottomLeftToAntiClockWise1 = TokenCurves.Inverse(bottomLeftToClockWise7);
        bottomLeftToAntiClockWise2 = TokenCurves.Inverse(bottomLeftToClockWise6);
        bottomLeftToAntiClockWise3 = TokenCurves.Inverse(bottomLeftToClockWise5);
        bottomLeftToAntiClockWise4 = TokenCurves.Inverse(bottomLeftToClockWise4);
        bottomLeftToAntiClockWise5 = TokenCurves.Inverse(bottomLeftToClockWise3);
        bottomLeftToAntiClockWise6 = TokenCurves.Inverse(bottomLeftToClockWise2);
        bottomLeftToAntiClockWise7 = TokenCurves.Inverse(bottomLeftToClockWise1);
        base.OnCreated();
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (Component is not { } token)
        {
            return;
        }

        previousTokenPoint = token.Point;
        if ((data ??= App.GetGameData<PathwickData>()) is { } match)
        {
            subscriptions.Listen<IGameDataAction>(h => match.onAddAction += h, h => match.onAddAction -= h, OnAddAction);
            subscriptions.Listen<IGameDataAction>(h => match.onRemoveAction += h, h => match.onRemoveAction -= h, OnRemoveAction);
        }
    }
}
