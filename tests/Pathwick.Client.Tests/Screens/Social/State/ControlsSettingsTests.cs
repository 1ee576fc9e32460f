/*
 * Checks how ControlsSettings combines stored values, defaults and the device language, and how it
 * passes sound settings on to the player. FakeSharedSettings lets a test choose the moment of
 * loading: before the settings are built, or afterwards, when its onSetLoaded event must bring the
 * values in. Its save counter shows which changes are written.
 */
using Pathwick.Client.Screens.Social.State;
using Tovek.Engine.Audio;
using Tovek.Engine.Platform;
using Tovek.Games.Data;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Social.State;

public sealed class ControlsSettingsTests : System.IDisposable
{
    private readonly TestStage stage = new();

    private SoundPlayer Sounds => stage.Stage.Sounds;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Without a stored choice, Spanish gives ES while French and Unknown fall back to EN. The last
    /// case stores EN on a Spanish device, and the stored language wins.
    /// </summary>
    [Theory]
    [InlineData(SpokenLanguage.Spanish, null, LanguageCode.ES)]
    [InlineData(SpokenLanguage.French, null, LanguageCode.EN)]
    [InlineData(SpokenLanguage.Unknown, null, LanguageCode.EN)]
    [InlineData(SpokenLanguage.Spanish, LanguageCode.EN, LanguageCode.EN)]
    public void The_device_language_holds_unless_a_language_is_stored(SpokenLanguage device, LanguageCode? stored, LanguageCode expected)
    {
        var store = new FakeSharedSettings().Loaded(prefs =>
        {
            if (stored is { } code)
            {
                // The key is written only when a language is given; in the other cases it is
                // absent, which is what lets the device language decide.
                prefs.SetObject(ControlsSettings.SELECTED_LANGUAGE_KEY, code);
            }
        });

        Assert.Equal(expected, new ControlsSettings(store, Sounds, device).SelectedLanguage);
    }

    [Fact]
    public void Before_the_files_are_read_all_is_off_and_then_the_stored_values_or_defaults_reach_the_player()
    {
        var store = new FakeSharedSettings();
        var settings = new ControlsSettings(store, Sounds, SpokenLanguage.English);
        Assert.Equal((false, false, 0f, 0f, false), Read(settings));

        // Only the music volume is stored, so 0.25 comes from the preferences while the effects
        // volume of 0.5 and the three switches turned on are defaults.
        store.Loaded(prefs => prefs.SetObject(ControlsSettings.VOLUME_MUSIC_KEY, 0.25f));

        Assert.Equal((true, true, 0.25f, 0.5f, true), Read(settings));
        Assert.Equal((false, 0.25f, false, 0.5f), (Sounds.Music.Muted, Sounds.Music.Volume, Sounds.Effects.Muted, Sounds.Effects.Volume));
        // The default was also written into the preferences, though the test never stored it.
        Assert.Equal(0.5f, store.SharedSettings!.GetObject<float>(ControlsSettings.VOLUME_EFFECTS_KEY));
    }

    [Fact]
    public void Only_a_change_of_language_is_saved_and_announced_but_every_switch_is()
    {
        var store = new FakeSharedSettings().Loaded();
        var settings = new ControlsSettings(store, Sounds, SpokenLanguage.English);
        var (languages, music) = (0, 0);
        settings.onChangeSelectedLanguage += () => languages++;
        settings.onSetEnabledMusic += () => music++;
        // Taken after construction, so that saves made while the settings were set up are left
        // out.
        var saves = store.Saves;

        // EN is already selected on an English device, so this neither saves nor announces. The
        // two music assignments do both each time, although the second changes nothing, and ES
        // adds one more: three saves in all.
        settings.SelectedLanguage = LanguageCode.EN;
        settings.EnabledMusic = false;
        settings.EnabledMusic = false;
        settings.SelectedLanguage = LanguageCode.ES;

        Assert.Equal((1, 2, saves + 3), (languages, music, store.Saves));
        Assert.True(Sounds.Music.Muted);
        Assert.Equal(LanguageCode.ES, store.SharedSettings!.GetObject<LanguageCode>(ControlsSettings.SELECTED_LANGUAGE_KEY));
    }

    /// <summary>
    /// One tuple lets a test compare all the settings at once, before and after loading.
    /// </summary>
    private static (bool, bool, float, float, bool) Read(ControlsSettings settings) =>
        (settings.EnabledMusic, settings.EnabledEffects, settings.VolumeMusic, settings.VolumeEffects, settings.EnabledUserMessages);
}
