using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Tweens;

namespace Pathwick.Client.UI.Actions;

/// <summary>Drives the tweens of one group on its object, or on its object and everything below it.</summary>
public sealed class TweenOn : ComplexEvaluator
{
    public Target target;
    public int tweenGroup;
    public ActionType onTrue = ActionType.PlayFordward;
    public ActionType onFalse = ActionType.PlayReverse;

    private static readonly Dictionary<ActionType, Step[]> Sequences = new()
    {
        [ActionType.Nothing] = [],
        [ActionType.PlayFordward] = [Step.Forward],
        [ActionType.RestartAndPlayFordawrd] = [Step.Forward, Step.Rewind, Step.Forward],
        [ActionType.PlayReverse] = [Step.Reverse],
        [ActionType.RestartAndPlayReverse] = [Step.Reverse, Step.Rewind, Step.Reverse],
        [ActionType.Togle] = [Step.Toggle],
        [ActionType.RestartAndTogle] = [Step.Toggle, Step.Rewind, Step.Toggle, Step.Toggle],
        [ActionType.Stop] = [Step.Disable],
        [ActionType.StopAtStart] = [Step.Forward, Step.Disable, Step.Rewind, Step.Disable],
        [ActionType.StopAtEnd] = [Step.Reverse, Step.Disable, Step.Rewind, Step.Disable],
    };

    /// <summary>Whose tweens it drives.</summary>
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    /// <summary>What it does with the tweens.</summary>
    public enum ActionType
    {
        Nothing,
        PlayFordward,
        RestartAndPlayFordawrd,
        PlayReverse,
        RestartAndPlayReverse,
        Togle,
        RestartAndTogle,
        Stop,
        StopAtStart,
        StopAtEnd,
    }

    private enum Step
    {
        Forward,
        Reverse,
        Toggle,
        Rewind,
        Disable,
    }

    protected override void OnTrue() => Apply(onTrue);

    protected override void OnFalse() => Apply(onFalse);

    private static void Run(Tweener tweener, Step step)
    {
        switch (step)
        {
            case Step.Forward:
                tweener.Play();
                break;
            case Step.Reverse:
                tweener.PlayBackward();
                break;
            case Step.Toggle:
                tweener.TurnAround();
                break;
            case Step.Rewind:
                tweener.Rewind();
                break;
            default:
                tweener.Stop();
                break;
        }
    }

    private void Apply(ActionType action)
    {
        var tweeners = target switch
        {
            Target.Self => Node.FindAll<Tweener>(),
            Target.SelfAndDescendants => Node.FindAllBelow<Tweener>(),
            _ => [],
        };
        var steps = Sequences.GetValueOrDefault(action, []);
        foreach (var tweener in tweeners.Where(tweener => tweener.Group == tweenGroup))
        {
            foreach (var step in steps)
            {
                Run(tweener, step);
            }
        }
    }
}
