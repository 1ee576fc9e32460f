using System;
using Tovek.Engine.Audio;
using Tovek.Engine.Logging;
using Tovek.Engine.Platform;

namespace Tovek.Engine.Scenes;

/// <summary>What a stage takes from the outside world; a test replaces whichever it needs to steer.</summary>
public sealed record StageServices
{
    public required ILogSink Log { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public RandomSource Random { get; init; } = new();

    public IWorkers Workers { get; init; } = new ThreadPoolWorkers();

    /// <summary>Where sounds go. With none, everything is silent.</summary>
    public ISoundOutput? SoundOutput { get; init; }

    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();

    public AssetFolder Assets { get; init; } = new();

    public Locale Locale { get; init; } = Locale.OfSystem();
}
