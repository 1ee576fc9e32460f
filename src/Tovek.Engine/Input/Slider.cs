using System;
using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Input;

/// <summary>A value from 0 to 1 that the pointer sets along the width of the widget of its object.</summary>
public sealed class Slider : SceneBehaviour, IPressListener, IDragListener
{
    private float amount;

    /// <summary>A sprite that is filled up to the value.</summary>
    public Sprite? Bar { get; init; }

    /// <summary>A widget that the slider anchors horizontally at the value.</summary>
    public Widget? Knob { get; init; }

    /// <summary>Runs on every real change of the value.</summary>
    public CallbackList Changed { get; set; } = [];

    public float Value
    {
        get => amount;
        set
        {
            var before = amount;
            SetSilently(value);
            if (amount != before)
            {
                Changed.Run();
            }
        }
    }

    public void SetSilently(float value)
    {
        amount = Math.Clamp(value, 0, 1);
        ShowValue();
    }

    void IPressListener.OnPressed() => FollowPointer();

    void IDragListener.OnDragged(Vector2 movement) => FollowPointer();

    internal override void Attached() => ShowValue();

    private void FollowPointer()
    {
        var track = Node.Require<Widget>().LocalRect;
        Value = (Node.FromWorld(Stage.Pointer.Position).X - track.Left) / track.Width;
    }

    private void ShowValue()
    {
        Bar?.FillAmount = amount;
        if (Knob is { Width: var width } && HasNode)
        {
            Knob.Anchors = Knob.Anchors with
            {
                Left = new Anchor(Node, amount, -width / 2),
                Right = new Anchor(Node, amount, width - width / 2),
            };
        }
    }
}
