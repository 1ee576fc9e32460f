using System.Collections.Generic;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>Steps the sprite of its object through a list of pictures; enabling it plays it from the first.</summary>
public sealed class FrameAnimation : SceneBehaviour
{
    private double elapsedSeconds;

    /// <summary>The names of the pictures, in order.</summary>
    public required IReadOnlyList<string> Frames { get; set; }

    public float FramesPerSecond { get; set; } = 30;

    /// <summary>Whether it starts over at the end; a single run stays on its last picture and disables itself.</summary>
    public bool Loops { get; set; }

    public bool IsPlaying => Enabled;

    internal override void EnabledWritten()
    {
        if (Enabled)
        {
            elapsedSeconds = 0;
            ShowDueFrame();
        }
    }

    protected override void OnEnabled() => ShowDueFrame();

    protected override void OnFrame()
    {
        elapsedSeconds += Stage.DeltaSeconds;
        ShowDueFrame();
        Enabled = Loops || DueFrame < Frames.Count;
    }

    private int DueFrame => (int)(elapsedSeconds * FramesPerSecond);

    private void ShowDueFrame()
    {
        if (HasNode && Frames.Count > 0)
        {
            Node.Require<Sprite>().SpriteName = Loops || DueFrame < Frames.Count ? Frames[DueFrame % Frames.Count] : Frames[^1];
        }
    }
}
