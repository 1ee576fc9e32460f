/*
 * Checks ready-made conditions that watch containers, a centring list, a timer and a progress bar.
 * Most tests attach a condition to a `Recorder` and compare its string of outcomes; others read
 * `Evaluation.Value` directly where unknown must be told apart from false. `Piece` and `Carousel`
 * build the scenes. Time passes only through `test.Run`, so a test controls how far a movement,
 * timer or animation has come.
 */
using System;
using System.Linq;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.UI.Conditions;

public sealed class GenericConditionTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Recorder action = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_count_holds_only_at_its_number_of_pieces()
    {
        var container = new UIContainer();
        var box = test.Attach(new Widget { Width = 300, Height = 100 }, container, action.When(new EvaluateComponentCount()));
        // The empty container gives the first F. The count then reaches the number asked for and
        // goes past it, so the final F shows that the condition wants exactly that number, not at
        // least that many.
        Piece(box, container);
        Piece(box, container);
        Piece(box, container);

        Assert.Equal("FTF", action.Outcomes);
    }

    [Fact]
    public void A_change_of_container_is_unknown_before_the_first_move_and_true_only_while_travelling_elsewhere()
    {
        var (home, away) = (new UIContainer(), new UIContainer());
        var root = test.Attach(new SceneObject("Home", new Widget { Width = 100, Height = 100 }, home), new SceneObject("Away", new Widget { Width = 100, Height = 100 }, away));
        var change = new EvaluateComponentContainerChange();
        var piece = new UIComponent { originalWidth = 10, originalHeight = 10 };
        var node = home.Node.Attach(new SceneObject("Piece", new Widget(), piece, new Recorder().When(change)));
        // Lying below the home object is not enough: until the first `MoveToContainer` the
        // condition has nothing to compare with.
        Assert.Equal(ContitionValue.Unknown, change.Evaluation.Value);

        piece.MoveToContainer(home, null, null);
        var afterStay = change.Evaluation.Value;
        // The movement lasts one second, so the value read right after this call is taken on the
        // way. The run of 1.1 seconds then brings the piece to its end.
        piece.MoveToContainer(away, ComponentMovement.Linear(1), null);
        var whileAway = change.Evaluation.Value;
        test.Run(1.1);

        Assert.Equal((ContitionValue.False, ContitionValue.True, ContitionValue.False), (afterStay, whileAway, change.Evaluation.Value));
        Assert.Same(away.Node, node.Parent);
        Assert.NotNull(root);
    }

    /// <summary>
    /// The last two cases cover wrapping round four elements: with 3 centred the next one is 0, and
    /// with 0 centred the previous one is 3.
    /// </summary>
    [Theory]
    [InlineData(EvaluateScrollviewCenter.Position.Center, 3, 3)]
    [InlineData(EvaluateScrollviewCenter.Position.Next, 3, 0)]
    [InlineData(EvaluateScrollviewCenter.Position.Previous, 0, 3)]
    public void An_element_knows_whether_it_is_centred_or_next_to_the_centred_one(
        EvaluateScrollviewCenter.Position position, int centred, int holding)
    {
        var (snap, conditions) = Carousel(index => new EvaluateScrollviewCenter { position = position });
        // Before anything is centred the conditions are known to be false, not unknown.
        Assert.All(conditions, condition => Assert.Equal(ContitionValue.False, condition.Evaluation.Value));

        snap.CenterOn(snap.Node.Children[centred]);

        Assert.Equal([holding], conditions.Select((condition, index) => (condition, index))
            .Where(pair => pair.condition.Evaluation.Value == ContitionValue.True).Select(pair => pair.index));
    }

    [Fact]
    public void A_change_of_the_centred_element_pulses_once_a_first_centring_is_known()
    {
        var (snap, _) = Carousel(_ => null);
        snap.Node.With(action.When(new AlertChangeScrollviewCenter()));
        var (first, second) = (snap.Node.Children[0], snap.Node.Children[1]);

        // The first centring has no earlier element to differ from and the second call repeats it,
        // so neither pulses. Only the move to `second` gives the T and the F that follows it.
        snap.CenterOn(first);
        snap.CenterOn(first);
        snap.CenterOn(second);

        Assert.Equal("FTF", action.Outcomes);
    }

    [Fact]
    public void A_timed_alert_pulses_once_after_its_seconds()
    {
        test.Attach(action.When(new AlertOnTime { seconds = 2 }));
        test.Run(1.9);
        Assert.Equal("F", action.Outcomes);

        // Brings the time to 4.9 seconds, past a second span of two, to show that the alert does
        // not repeat.
        test.Run(3);
        Assert.Equal("FTF", action.Outcomes);
    }

    [Fact]
    public void A_level_condition_follows_the_whole_part_of_the_bar()
    {
        var fill = new Sprite();
        // The bar starts at level 2 with 0.99 filled, just short of 3. Rounding would give 3
        // already, so the F below shows that only the whole part counts.
        var bar = new UIProgressAnimator { backSprite = fill, secondsPerLevel = 1, fromLevel = 2, fromProgress = 0.99f, toLevel = 2, toProgress = 0.99f };
        var level = new EvaluateProgressAnimatorLevel(bar, 3);
        test.Attach(bar, action.When(level), new SceneObject("Fill", fill));
        Assert.Equal("F", action.Outcomes);

        bar.AnimateProgress(0.5f, forceFilled: false);
        test.Run(2);

        // Only the first two outcomes are compared; the value at the end is checked separately.
        Assert.Equal("FT", action.Outcomes[..2]);
        Assert.Equal(ContitionValue.True, level.Evaluation.Value);
    }

    private static void Piece(SceneObject box, UIContainer container)
    {
        var piece = new UIComponent { originalWidth = 40, originalHeight = 40 };
        box.Attach(new SceneObject("Piece", new Widget(), piece));
        // Without a movement the piece is in the container at once, so the caller need not run any
        // time before the count changes.
        piece.MoveToContainer(container, null, null);
    }

    /// <summary>
    /// Builds four elements, each as wide as the view, at 0, 100, 200 and 300, so an element's
    /// index is also its place among the list's children. Where `condition` returns null, the array
    /// entry stays null, and a caller that does so must not read the array.
    /// </summary>
    private (CenterSnap Snap, IConditionEvaluator[] Conditions) Carousel(Func<int, IConditionEvaluator?> condition)
    {
        var snap = new CenterSnap();
        var conditions = new IConditionEvaluator[4];
        var list = new SceneObject("List", new Panel { Size = new(100, 100) }, new ScrollView { Axes = ScrollAxes.Horizontal }, snap);
        for (var i = 0; i < conditions.Length; i++)
        {
            var element = new SceneObject($"Element{i}", new Widget { Width = 100, Height = 100 }) { Position = new(100 * i, 0) };
            if (condition(i) is { } made)
            {
                conditions[i] = made;
                // The recorder is there to run the condition, which would otherwise stay unknown;
                // its outcomes are not read.
                element.Attach(new SceneObject("Mark", new Recorder().When(made)));
            }

            list.Attach(element);
        }

        // The list is attached last, when its elements and their conditions are already in place.
        test.Attach(list);
        return (snap, conditions);
    }
}
