using System;
using Tovek.Engine.MonoGame.Fonts;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Tovek.Testing;

/// <summary>A stage without a window, on a clock that moves only when told. It fails the test on an unclaimed error.</summary>
public sealed class TestStage : IDisposable
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromMilliseconds(20);

    // Shared, so that each font is read once for all tests.
    private static readonly AssetFolder Assets = new(file => new TrueTypeFont(file));

    public TestStage(int seed = 1, Func<StageServices, StageServices>? replace = null)
    {
        var services = new StageServices
        {
            Log = Log,
            Clock = Clock,
            Random = new RandomSource(seed),
            Workers = Workers,
            SoundOutput = Speaker,
            Assets = Assets,
            Locale = Locale.Of("en-US"),
        };
        Stage = new Stage(replace?.Invoke(services) ?? services);
    }

    public Stage Stage { get; }

    public SteppedClock Clock { get; } = new();

    public CapturedLog Log { get; } = new();

    public SteppedWorkers Workers { get; } = new();

    public FakeSpeaker Speaker { get; } = new();

    public SceneObject Attach(params ReadOnlySpan<IScenePart?> parts) => Stage.Attach(new SceneObject("Root", parts));

    /// <summary>Runs one frame after the given time, by default that of an ordinary frame.</summary>
    public void Frame(double? seconds = null)
    {
        Clock.Advance(seconds is { } length ? TimeSpan.FromSeconds(length) : FrameLength);
        Workers.FinishUnlessHeld();
        Stage.RunFrame();
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs ordinary frames until the given time has passed.</summary>
    public void Run(double seconds) => Frames((int)Math.Ceiling(TimeSpan.FromSeconds(seconds) / FrameLength));

    public void Dispose()
    {
        Stage.Dispose();
        var errors = Log.TakeErrors();
        Assert.True(errors.Count == 0, $"The log holds errors:\n{string.Join('\n', errors)}");
    }
}
