using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Audio;
using Tovek.Engine.Platform;
using Tovek.Games.Data;
using static Tovek.Engine.Platform.SpokenLanguage;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>
/// The user's language and sound settings, kept in the settings that the maker's apps share on this device, so that a choice
/// made in one of them holds in all.
/// </summary>
/// <remarks>
/// Until the local files are read the switches are off and the volumes 0. Every write but the language's saves and announces,
/// also of an unchanged value.
/// </remarks>
public sealed class ControlsSettings : ILanguageSource
{
    public const string SELECTED_LANGUAGE_KEY = "ControlsSettings_SelectedLanguage";
    public const string ENABLED_MUSIC_KEY = "ControlsSettings_EnabledMusic";
    public const string ENABLED_EFFECTS_KEY = "ControlsSettings_EnabledEffects";
    public const string VOLUME_MUSIC_KEY = "ControlsSettings_VolumeMusic";
    public const string VOLUME_EFFECTS_KEY = "ControlsSettings_VolumeEffects";
    public const string ENABLED_USER_MESSAGES_KEY = "ControlsSettings_EnabledUserMessages";

    public const LanguageCode DefaultLanguage = LanguageCode.EN;

    private static readonly Dictionary<SpokenLanguage, LanguageCode> CodesByLanguage = new()
    {
        [Afrikaans] = LanguageCode.AF,
        [Arabic] = LanguageCode.AR,
        [Basque] = LanguageCode.EU,
        [Belarusian] = LanguageCode.BE,
        [Bulgarian] = LanguageCode.BG,
        [Catalan] = LanguageCode.CA,
        [Chinese] = LanguageCode.ZH,
        [Czech] = LanguageCode.CS,
        [Danish] = LanguageCode.DA,
        [Dutch] = LanguageCode.NL,
        [English] = LanguageCode.EN,
        [Estonian] = LanguageCode.ET,
        [Faroese] = LanguageCode.FO,
        [Finnish] = LanguageCode.FI,
        [French] = LanguageCode.FR,
        [German] = LanguageCode.DE,
        [Greek] = LanguageCode.EL,
        [Hebrew] = LanguageCode.HE,
        [Hungarian] = LanguageCode.HU,
        [Icelandic] = LanguageCode.IS,
        [Indonesian] = LanguageCode.ID,
        [Italian] = LanguageCode.IT,
        [Japanese] = LanguageCode.JA,
        [Korean] = LanguageCode.KO,
        [Latvian] = LanguageCode.LV,
        [Lithuanian] = LanguageCode.LT,
        [Norwegian] = LanguageCode.NO,
        [Polish] = LanguageCode.PL,
        [Portuguese] = LanguageCode.PT,
        [Romanian] = LanguageCode.RO,
        [Russian] = LanguageCode.RU,
        [SerboCroatian] = LanguageCode.HR,
        [Slovak] = LanguageCode.SK,
        [Slovenian] = LanguageCode.SL,
        [Spanish] = LanguageCode.ES,
        [Swedish] = LanguageCode.SV,
        [Thai] = LanguageCode.TH,
        [Turkish] = LanguageCode.TR,
        [Ukrainian] = LanguageCode.UK,
        [Vietnamese] = LanguageCode.VI,
    };

    private readonly ISharedSettingsStore store;
    private readonly SoundPlayer sounds;
    private LanguageCode selectedLanguage;

    /// <param name="store">The shared settings; it must exist before the local files are read, so that this can wait for them.</param>
    /// <param name="sounds">The player whose music and effects the switches and volumes govern.</param>
    /// <param name="systemLanguage">The language that the device is set to.</param>
    public ControlsSettings(ISharedSettingsStore store, SoundPlayer sounds, SpokenLanguage systemLanguage)
    {
        this.store = store;
        this.sounds = sounds;
        var deviceLanguage = LanguageNameToCode(systemLanguage);
        selectedLanguage = SelectableLanguages.Contains(deviceLanguage) ? deviceLanguage : DefaultLanguage;
        InitializeBaseSettings();
    }

    /// <summary>The app's named sound effects, under whose names the clips are registered.</summary>
    public enum MainSounds
    {
        ButtonClick,
        Notification,
        Slide,
        CoinSound,
        OpenChest,
        TimerBeep,
        TimerEnd,
        IncreaseProgress,
        DecreaseProgress,
        LevelUp,
        LevelDown,
        StartGame,
        EndGame,
        Aura,
        Buy,
        PlayerTurn,
    }

    /// <summary>The game's own sounds, of which this game has none.</summary>
    public enum GameSounds;

    public event Action? onChangeSelectedLanguage;
    public event Action? onSetLanguagesVisible;
    public event Action? onSetEnabledMusic;
    public event Action? onSetEnabledEffects;
    public event Action? onSetVolumeMusic;
    public event Action? onSetVolumeEffects;
    public event Action? onSetEnabledUserMessages;

    public static List<LanguageCode> SelectableLanguages => [LanguageCode.ES, LanguageCode.EN];

    /// <summary>Only a change is saved and announced.</summary>
    public LanguageCode SelectedLanguage
    {
        get => selectedLanguage;
        set
        {
            if (value == selectedLanguage)
            {
                return;
            }

            selectedLanguage = value;
            Store(SELECTED_LANGUAGE_KEY, value);
            onChangeSelectedLanguage?.Invoke();
        }
    }

    public bool LanguagesVisible
    {
        get;
        set
        {
            field = value;
            onSetLanguagesVisible?.Invoke();
        }
    }

    public bool EnabledMusic
    {
        get;
        set
        {
            field = value;
            Store(ENABLED_MUSIC_KEY, value);
            sounds.Music.Muted = !value;
            onSetEnabledMusic?.Invoke();
        }
    }

    public bool EnabledEffects
    {
        get;
        set
        {
            field = value;
            Store(ENABLED_EFFECTS_KEY, value);
            sounds.Effects.Muted = !value;
            onSetEnabledEffects?.Invoke();
        }
    }

    public float VolumeMusic
    {
        get;
        set
        {
            field = value;
            Store(VOLUME_MUSIC_KEY, value);
            sounds.Music.Volume = value;
            onSetVolumeMusic?.Invoke();
        }
    }

    public float VolumeEffects
    {
        get;
        set
        {
            field = value;
            Store(VOLUME_EFFECTS_KEY, value);
            sounds.Effects.Volume = value;
            onSetVolumeEffects?.Invoke();
        }
    }

    /// <summary>Whether the quick messages of other players are shown.</summary>
    public bool EnabledUserMessages
    {
        get;
        set
        {
            field = value;
            Store(ENABLED_USER_MESSAGES_KEY, value);
            onSetEnabledUserMessages?.Invoke();
        }
    }

    /// <summary>The code of a system language; English for one that has no code of its own.</summary>
    public static LanguageCode LanguageNameToCode(SpokenLanguage language) => CodesByLanguage.GetValueOrDefault(language, LanguageCode.EN);

    /// <summary>Takes the stored values, or the defaults, once the local files have been read.</summary>
    private void InitializeBaseSettings()
    {
        if (store.SharedSettings is not { } shared)
        {
            store.onSetLoaded += InitializeBaseSettings;
            return;
        }

        store.onSetLoaded -= InitializeBaseSettings;

        // Each write saves and reaches the sound player, so the stored states take effect at once.
        SelectedLanguage = shared.GetObject(SELECTED_LANGUAGE_KEY, SelectedLanguage);
        EnabledMusic = shared.GetObject(ENABLED_MUSIC_KEY, true);
        EnabledEffects = shared.GetObject(ENABLED_EFFECTS_KEY, true);
        VolumeMusic = shared.GetObject(VOLUME_MUSIC_KEY, 0.5f);
        VolumeEffects = shared.GetObject(VOLUME_EFFECTS_KEY, 0.5f);
        EnabledUserMessages = shared.GetObject(ENABLED_USER_MESSAGES_KEY, true);
    }

    private void Store<T>(string key, T value)
    {
        if (store.SharedSettings is { } shared)
        {
            shared.SetObject(key, value);
            store.SaveSharedSettings();
        }
    }
}
