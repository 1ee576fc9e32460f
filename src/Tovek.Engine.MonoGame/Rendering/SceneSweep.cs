namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>
/// Counts the frames drawn and tells, once a new scene has settled, which of the pictures drawn before it the scene has
/// not drawn: what the screen shows changes wholesale with its scene, so their copies on the graphics device can go.
/// </summary>
internal sealed class SceneSweep
{
    /// <summary>The frames that a new scene is given to show what it shows from its start, fading in included.</summary>
    public const int SettlingFrames = 60;

    private int sceneFrom;
    private int? sweepAt;

    /// <summary>The number of the frame being drawn.</summary>
    public int Frame { get; private set; }

    public void SceneChanged() => (sceneFrom, sweepAt) = (Frame, Frame + SettlingFrames);

    /// <summary>Ends the frame; true at the end of the one in which the new scene has settled.</summary>
    public bool EndFrame()
    {
        if (++Frame != sweepAt)
        {
            return false;
        }

        sweepAt = null;
        return true;
    }

    /// <summary>Whether a picture last drawn in the given frame has been left behind by the new scene.</summary>
    public bool IsLeftBehind(int lastDrawn) => lastDrawn < sceneFrom;
}
