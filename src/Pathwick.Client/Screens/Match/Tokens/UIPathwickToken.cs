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

    public PathwickPoint? previousTokenPoint;

    private AnimationCurveExtended?[] clockWise = [];
    private AnimationCurveExtended?[] antiClockWise = [];
    private PathwickData? data;

    /// <summary>The curves of each turn from an even entry, by the number of positions clockwise; none at 0.</summary>
    private AnimationCurveExtended?[] ClockWise => clockWise.Length > 0 ? clockWise : clockWise =
    [
        null, bottomLeftToClockWise1, bottomLeftToClockWise2, bottomLeftToClockWise3, bottomLeftToClockWise4,
        bottomLeftToClockWise5, bottomLeftToClockWise6, bottomLeftToClockWise7,
    ];

    // An odd entry is a mirror image of the bottom left one, so a turn of k is the mirror of the turn of 8 - k.
    private AnimationCurveExtended?[] AntiClockWise => antiClockWise.Length > 0 ? antiClockWise : antiClockWise =
        [.. Enumerable.Range(0, Turns).Select(turn => turn == 0 ? null : TokenCurves.Inverse(ClockWise[Turns - turn]!))];

    /// <summary>The curves for arriving at a point from where its path enters the tile; none for a point without path.</summary>
    public AnimationCurveExtended? GetAnimationCurve(PathwickPoint point)
    {
        if (point.Tile is not { } tile || !tile.HasRelativeConnection(point.Position))
        {
            return null;
        }

        var entry = (int)tile.GetRelativeConnection(point.Position);
        var turn = ((int)point.Position - entry + Turns) % Turns;
        return entry % 2 == 0 ? ClockWise[turn] : AntiClockWise[turn];
    }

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
