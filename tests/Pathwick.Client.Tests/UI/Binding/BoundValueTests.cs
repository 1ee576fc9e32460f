/*
 * Checks widgets bound to a value of a given type: a label, a condition and a sprite chooser, all
 * following the same small `Counter`. `HandDown` gives the value to the widgets below an object,
 * or a test sets `Value` directly. Each `Bind` subscribes to `onSetCount` through `Follow`, which
 * refreshes at once and again at every event. `Listeners` then shows whether the old subscription
 * is gone.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.UI.Binding;

public sealed class BoundValueTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Handing_down_a_new_value_lets_go_of_the_very_object_bound_before()
    {
        var (first, second) = (new Counter(), new Counter());
        var shown = new CountLabel();
        var row = test.Attach(new SceneObject("Row", shown), new SceneObject("Hidden", new CountLabel()) { Shown = false });

        row.HandDown(first);
        first.Count = 3;
        row.HandDown(second);
        first.Count = 4;
        second.Count = 7;

        Assert.Equal((0, 1), (first.Listeners, second.Listeners));
        // Binding to `first` gives 0 and its change gives 3; binding to `second` gives 0 and its
        // change gives 7. The 4 is missing because `first` was let go by then.
        Assert.Equal([0, 3, 0, 7], shown.Shown);
        // The hidden label has received the value too, yet it does not listen, which is why
        // `second` has just one listener.
        Assert.All(row.FindAllBelow<CountLabel>(), widget => Assert.Same(second, widget.Value));
    }

    [Fact]
    public void A_bound_condition_keeps_its_value_when_handed_nothing_and_follows_only_while_a_combination_runs_it()
    {
        var counter = new Counter { Count = 2 };
        var condition = new EvaluateCountAbove(1) { Value = counter };
        var node = test.Attach(new SetAlphaOnProbe().When(condition));
        Assert.Equal(ContitionValue.True, condition.Evaluation.Value);

        // With no value there is nothing to bind, so the last result stays. The count of 0 set
        // next would make the condition false if it still listened.
        condition.Value = null;
        counter.Count = 0;
        Assert.Equal((ContitionValue.True, 0), (condition.Evaluation.Value, counter.Listeners));

        condition.Value = counter;
        // Hiding the object stops the combination that runs the condition. Its result then becomes
        // unknown instead of keeping the last one, unlike after a null value.
        node.Shown = false;
        Assert.Equal((ContitionValue.Unknown, 0), (condition.Evaluation.Value, counter.Listeners));
    }

    [Fact]
    public void A_sprite_chosen_by_a_value_shows_the_picture_of_each_new_value()
    {
        var counter = new Counter();
        var sprite = new Sprite();
        test.Attach(sprite, new UISpriteParity(new Dictionary<bool, string> { [true] = "Even", [false] = "Odd" })).HandDown(counter);

        // The first name is read before the count changes; it comes from the refresh at binding,
        // where the count of 0 is even.
        var names = new List<string?> { sprite.SpriteName };
        counter.Count = 1;
        names.Add(sprite.SpriteName);

        Assert.Equal(["Even", "Odd"], names);
    }

    private sealed class Counter
    {
        public event Action? onSetCount;

        public int Listeners => onSetCount?.GetInvocationList().Length ?? 0;

        public int Count
        {
            get;
            set
            {
                // The value is stored before the event is raised, because handlers read `Count`
                // back. Setting an equal value raises the event too.
                field = value;
                onSetCount?.Invoke();
            }
        }
    }

    private sealed class CountLabel : BoundBehaviour<Counter>
    {
        public List<int> Shown { get; } = [];

        protected override void Bind(Counter value, Subscriptions subscriptions) =>
            subscriptions.Follow(h => value.onSetCount += h, h => value.onSetCount -= h, () => Shown.Add(value.Count));
    }

    /// <summary>
    /// The comparison is strict: with `least` at 1, a count of 1 is false and 2 is true.
    /// </summary>
    private sealed class EvaluateCountAbove(int least) : BoundBehaviour<Counter>, IConditionEvaluator
    {
        protected override void Bind(Counter value, Subscriptions subscriptions) =>
            subscriptions.Follow(h => value.onSetCount += h, h => value.onSetCount -= h, () => Evaluation.Set(value.Count > least));
    }

    /// <summary>
    /// Needs a `Sprite` on its own object and an entry for both true and false, since a missing key
    /// makes the lookup throw. A negative odd count also counts as odd: -1 % 2 is -1, not 0.
    /// </summary>
    private sealed class UISpriteParity(IReadOnlyDictionary<bool, string> sprites) : BoundBehaviour<Counter>
    {
        protected override void Bind(Counter value, Subscriptions subscriptions) =>
            subscriptions.Follow(
                h => value.onSetCount += h,
                h => value.onSetCount -= h,
                () => Node.Require<Sprite>().SpriteName = sprites[value.Count % 2 == 0]);
    }

    /// <summary>
    /// Has no effect of its own; it is there to run the conditions given to `When`.
    /// </summary>
    private sealed class SetAlphaOnProbe : ComplexEvaluator;
}
