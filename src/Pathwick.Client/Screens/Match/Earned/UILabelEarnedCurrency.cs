using System;
using System.Collections.Generic;
using System.Globalization;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;
using Tovek.Engine.Timing;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Shows the balance before the match, and counts it up to the balance after it when asked.</summary>
/// <remarks>The manager of its kind of money must be on the scene, and created, before the label is.</remarks>
public sealed class UILabelEarnedCurrency(CurrencyType type = CurrencyType.Gold) : SceneBehaviour
{
    public const string Pattern = "##,0";

    public readonly CurrencyType type = type;

    /// <summary>The length of the count-up.</summary>
    public float totalSeconds = 2;

    public float currentSeconds;

    /// <summary>Whether it counts up as soon as the balance after the match is known.</summary>
    public bool startInmediately;

    public long previousValue;
    public long currentValue;

    private ManagerEarnedCurrency? waitingOn;

    public UILabelExtended label => field ??= Node.Require<UILabelExtended>();

    /// <summary>Counts up as soon as the manager of its kind of money knows the balance after the match.</summary>
    public void UpdateLabel()
    {
        if (!ManagerEarnedCurrency.Instances.TryGetValue(type, out var manager))
        {
            return;
        }

        if (!manager.Calculated)
        {
            if (waitingOn is null)
            {
                waitingOn = manager;
                manager.onCalculated += UpdateLabel;
            }

            return;
        }

        StopWaiting();
        previousValue = manager.PreviousValue;
        currentValue = manager.CurrentValue;
        StopRoutines();
        Run(CountUp());
    }

    protected override void OnCreated()
    {
        var manager = ManagerEarnedCurrency.Instances.GetValueOrDefault(type)
            ?? throw new InvalidOperationException($"'{Node.Path}' has no manager of {type} on the scene");
        Show(manager.PreviousValue);
        if (startInmediately)
        {
            UpdateLabel();
        }
    }

    protected override void OnDestroyed() => StopWaiting();

    private IEnumerable<Wait> CountUp()
    {
        for (currentSeconds = 0; currentSeconds < totalSeconds; currentSeconds += Stage.DeltaSeconds)
        {
            Show(previousValue + (long)(currentSeconds / totalSeconds * (currentValue - previousValue)));
            yield return Wait.Frame;
        }

        Show(currentValue);
    }

    private void Show(long value) => label.Text = value.ToString(Pattern, CultureInfo.CurrentCulture);

    private void StopWaiting()
    {
        if (waitingOn is { } manager)
        {
            waitingOn = null;
            manager.onCalculated -= UpdateLabel;
        }
    }
}
