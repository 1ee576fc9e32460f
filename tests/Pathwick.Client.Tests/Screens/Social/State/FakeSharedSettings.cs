using System;
using Pathwick.Client.Screens.Social.State;
using Tovek.Collections;

namespace Pathwick.Client.Tests.Screens.Social.State;

/// <summary>Shared settings that are read when the test says so, and that count their saves.</summary>
internal sealed class FakeSharedSettings : ISharedSettingsStore
{
    public event Action? onSetLoaded;

    public Prefs? SharedSettings { get; private set; }

    public int Saves { get; private set; }

    public FakeSharedSettings Loaded(Action<Prefs>? fill = null)
    {
        var prefs = new Prefs();
        fill?.Invoke(prefs);
        SharedSettings = prefs;
        onSetLoaded?.Invoke();
        return this;
    }

    public void SaveSharedSettings() => Saves++;
}
