using System;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Tests.UI.Conditions;

/// <summary>An action that writes down its outcomes: T for true, F for false.</summary>
internal sealed class Recorder : ComplexEvaluator
{
    public string Outcomes { get; private set; } = "";

    public Action? Then { get; init; }

    protected override void OnTrue() => Record('T');

    protected override void OnFalse() => Record('F');

    private void Record(char outcome)
    {
        Outcomes += outcome;
        Then?.Invoke();
    }
}
