namespace Tovek.Engine.Scenes;

/// <summary>A requested change of scene, which can be held back until the caller is ready for it.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a held load waits.</summary>
    public const double ReadyProgress = 0.9;

    internal SceneLoad(string name, bool held, long requestFrame) => (Name, IsHeld, RequestFrame) = (name, held, requestFrame);

    public string Name { get; }

    public bool IsHeld { get; private set; }

    public double Progress { get; internal set; }

    internal long RequestFrame { get; }

    public void Allow() => IsHeld = false;
}
