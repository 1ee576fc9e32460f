using System;
using System.Numerics;

namespace Tovek.Games.Data.Users;

/// <summary>Categories numbered from 0, each reached at a minimum value.</summary>
internal sealed class Ladder<TCategory, TValue>(params TValue[] minimums)
    where TCategory : struct, Enum
    where TValue : INumber<TValue>
{
    private readonly TCategory[] categories = Enum.GetValues<TCategory>();

    public TValue this[TCategory category] => minimums[StepOf(category)];

    /// <summary>The highest category that the value reaches, or the first if it reaches none.</summary>
    public TCategory CategoryOf(TValue value) => categories[StepReachedBy(value)];

    /// <summary>The category's number plus the way to the next one; negative below the first minimum.</summary>
    public float ProgressOf(TValue value)
    {
        var step = StepReachedBy(value);
        if (step == minimums.Length - 1)
        {
            return step;
        }

        var span = float.CreateChecked(minimums[step + 1] - minimums[step]);
        return (float.CreateChecked(value - minimums[step]) / span) + step;
    }

    public TCategory? Next(TCategory category) => At(StepOf(category) + 1);

    public TCategory? Previous(TCategory category) => At(StepOf(category) - 1);

    private TCategory? At(int step) => step >= 0 && step < categories.Length ? categories[step] : null;

    private int StepReachedBy(TValue value) => Math.Max(0, Array.FindLastIndex(minimums, minimum => minimum <= value));

    private int StepOf(TCategory category) =>
        Array.IndexOf(categories, category) is >= 0 and var step ? step : throw new ArgumentOutOfRangeException(nameof(category));
}
