/*
 * Checks when a bound widget subscribes to its source, when it lets go, and how a list hands
 * elements to the widgets in its rows. `Follower` rebinds whenever its `Source` is set and notes
 * each refresh, while `Source` exposes its number of handlers. The tests compare these two records
 * after attaching, hiding, rebinding or destroying the widget.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Binding;

public sealed class BindingTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(BindingSpan.WhileEnabled, "0 1 1 0 0")]
    [InlineData(BindingSpan.FromCreation, "0 1 1 1 0")]
    [InlineData(BindingSpan.FromStart, "0 0 1 1 0")]
    [InlineData(BindingSpan.FromFirstValue, "1 1 1 1 0")]
    public void A_widget_listens_exactly_within_its_span(BindingSpan span, string listenersAtEachStage)
    {
        var source = new Source();
        var widget = new Follower(span);
        var node = new SceneObject("Node", widget);
        Action[] stages = [() => widget.Source = source, () => test.Attach(node), () => test.Frame(), () => node.Shown = false, node.DestroyNow];

        // `Select` is lazy: a stage runs only when `string.Join` pulls its number, so each count
        // is taken right after its own stage. Enumerating `listeners` a second time would run the
        // stages again.
        var listeners = stages.Select(stage =>
        {
            stage();
            return source.Listeners;
        });

        Assert.Equal(listenersAtEachStage, string.Join(' ', listeners));
    }

    [Fact]
    public void A_widget_rebound_in_the_middle_of_an_event_hears_no_more_of_its_old_source()
    {
        var (old, next) = (new Source(), new Source());
        var widget = new Follower(BindingSpan.WhileEnabled);
        // This handler is added before the widget's own, so it runs first. The event is then still
        // working through its old list of handlers, and the widget must ignore the call that
        // reaches it after the rebinding.
        old.Changed += () => widget.Source = next;
        test.Attach(widget);
        widget.Source = old;

        old.Raise();

        Assert.Equal([old, next], widget.Refreshed);
        // The one listener left on `old` is the test's own handler, not the widget.
        Assert.Equal((1, 1), (old.Listeners, next.Listeners));
    }

    [Fact]
    public void A_row_is_still_bound_when_one_of_its_widgets_fails()
    {
        var (broken, sound) = (new Follower(BindingSpan.WhileEnabled), new Follower(BindingSpan.WhileEnabled));
        var source = new Source();
        var list = test.Attach();
        // The throw comes before the assignment, so the broken widget keeps no source. The sound
        // one sits on a hidden child, which shows that handing also reaches hidden objects.
        var rows = new RowList<Source>(
            list,
            () => new SceneObject("Row", broken, new SceneObject("Hidden", sound) { Shown = false }),
            (row, element) => row.Hand<Follower>(widget => widget.Source = widget == broken ? throw new InvalidOperationException() : element));

        rows.AddRange([source, source]);
        Assert.Same(source, sound.Source);
        Assert.Single(test.Log.TakeErrors());

        rows.Dispose();
        test.Frame();
        Assert.Empty(list.Children);
    }

    private sealed class Source
    {
        public event Action? Changed;

        public int Listeners => Changed?.GetInvocationList().Length ?? 0;

        public void Raise() => Changed?.Invoke();
    }

    private sealed class Follower(BindingSpan span) : BoundBehaviour
    {
        public Source? Source { get; set => Rebind(ref field, value); }

        public List<Source> Refreshed { get; } = [];

        protected override BindingSpan Span => span;

        protected override void Bind(Subscriptions subscriptions)
        {
            if (Source is { } source)
            {
                // The handlers capture the local `source` rather than the property, so
                // unsubscribing reaches the object that was subscribed to even after `Source` has
                // changed. The refresh also runs once at binding, without an event.
                subscriptions.Follow(h => source.Changed += h, h => source.Changed -= h, () => Refreshed.Add(source));
            }
        }
    }
}
