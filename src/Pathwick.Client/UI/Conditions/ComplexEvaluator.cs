/*
 * Gathers the conditions on its object that carry its group number, starts them and reduces their
 * values to a call of OnTrue or OnFalse. Enabling gathers and evaluates once, each later change
 * evaluates again, and disabling or destruction stops everything. Outcomes are not compared with
 * the one before, so a subclass may get the same call several times in a row.
 */
using System;
using System.Collections.Generic;
using Tovek.Engine.Scenes;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.UI.Conditions;

/// <summary>Combines the conditions of one group on its own object, and acts at every change of any of them.</summary>
public abstract class ComplexEvaluator : SceneBehaviour, IScenePart
{
    public int conditionGroup;
    public TrueOn trueOn;

    private static int lastOwnGroup = 1000;

    private readonly List<IConditionEvaluator> evaluators = [];
    private IConditionEvaluator[] ownConditions = [];
    private bool anyUnknown = true;
    private bool running;

    /// <summary>How many of the conditions must hold.</summary>
    public enum TrueOn
    {
        AllTrue,
        AnyTrue,
    }

    public void StartAllEvaluating()
    {
        running = true;
        foreach (var condition in Node.FindAll<IConditionEvaluator>())
        {
            // A condition being started may stop this combination, so running is read again each
            // time; the last test keeps a repeated start from subscribing twice.
            if (running && condition.Evaluation.conditionGroup == conditionGroup && !evaluators.Contains(condition))
            {
                evaluators.Add(condition);
                condition.StartEvaluating();
                // Subscribing after the start means that a value stored while starting evaluates
                // nothing here, which is why OnEnabled calls Evaluate afterwards.
                condition.Evaluation.OnChange += Evaluate;
            }
        }
    }

    public void Evaluate()
    {
        // An earlier handler of the same change may have stopped this combination.
        if (!running || (anyUnknown && evaluators.Exists(static condition => condition.Evaluation.Value == ContitionValue.Unknown)))
        {
            return;
        }

        // From here on a condition that turns unknown no longer holds back the outcome; it merely
        // counts as not true.
        anyUnknown = false;
        // With no conditions at all, AllTrue leads to OnTrue and AnyTrue to OnFalse.
        if (trueOn == TrueOn.AllTrue && evaluators.TrueForAll(IsTrue) || trueOn == TrueOn.AnyTrue && evaluators.Exists(IsTrue))
        {
            OnTrue();
        }
        else if (Enum.IsDefined(trueOn))
        {
            OnFalse();
        }
    }

    public void StopAllEvaluating()
    {
        // Working on a copy lets a nested stop find an empty list, and detaching first keeps the
        // reset to unknown from evaluating.
        var stopping = evaluators.ToArray();
        (running, anyUnknown) = (false, true);
        evaluators.Clear();
        foreach (var condition in stopping)
        {
            condition.Evaluation.OnChange -= Evaluate;
            condition.StopEvaluating();
            condition.Evaluation.SetUnknown();
        }
    }

    void IScenePart.AddTo(SceneObject target)
    {
        // The conditions go first, because gathering finds only those already on the object.
        target.With(ownConditions);
        target.Add(this);
    }

    /// <summary>Takes conditions that nothing else shares; they join whichever object this combination is listed in.</summary>
    internal void Adopt(IConditionEvaluator[] conditions)
    {
        // The first group handed out is 1001.
        conditionGroup = ++lastOwnGroup;
        ownConditions = conditions;
        Array.ForEach(conditions, condition => condition.Evaluation.conditionGroup = conditionGroup);
    }

    protected virtual void OnTrue()
    {
    }

    protected virtual void OnFalse()
    {
    }

    protected override void OnEnabled()
    {
        StartAllEvaluating();
        Evaluate();
    }

    protected override void OnDisabled() => StopAllEvaluating();

    protected override void OnDestroyed() => StopAllEvaluating();

    private static bool IsTrue(IConditionEvaluator condition) => condition.Evaluation.Value == ContitionValue.True;
}
