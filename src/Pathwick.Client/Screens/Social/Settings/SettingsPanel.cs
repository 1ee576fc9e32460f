/*
 * Builds the settings panel as one column of equally wide lines. A click on a switch flips a value
 * in UserSettings.Current, whose event then updates the condition that the switch was given, so
 * the switch follows the state and not the click. The sliders write their volumes to the same
 * state, and the language button opens the popup by flipping LanguagesVisible.
 */
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Social.Settings;

/// <summary>The language, the music and the sound effects with their volumes, and whether other players' messages show.</summary>
public static class SettingsPanel
{
    private static readonly int Width = Spacing.Steps(140);
    /// <summary>
    /// Leaves one inset free on both sides of the column.
    /// </summary>
    private static readonly int LineWidth = Width - 2 * Spacing.Inset;

    public static SceneObject Build() => Themed.Panel(
        "Settings",
        Width,
        Spacing.Steps(112),
        Themed.Column(
            "Lines",
            Spacing.Gap,
            Language(),
            Named("Music", Themed.Toggle("Settings_Music", LineWidth, new ToggleEnabledMusic(), new EvaluateEnabledMusic())),
            Named("MusicVolume", VolumeSlider.Build("Settings_MusicVolume", LineWidth, new UISliderVolumeMusic())),
            Named("Effects", Themed.Toggle("Settings_Effects", LineWidth, new ToggleEnabledEffects(), new EvaluateEnabledEffects())),
            Named("EffectsVolume", VolumeSlider.Build("Settings_EffectsVolume", LineWidth, new UISliderVolumeEffects())),
            Named("UserMessages", Themed.Toggle("Settings_UserMessages", LineWidth, new ToggleEnabledUserMessages(), new EvaluateEnabledUserMessages()))));

    /// <summary>
    /// Label and button are placed by their centres, measured from the middle of the line. With a
    /// line of 400, a button of 100 and a gap of 10, the label is 290 wide at -55 and the button
    /// sits at 150, so they span -200 to 90 and 100 to 200.
    /// </summary>
    private static SceneObject Language()
    {
        var buttonWidth = Spacing.Steps(44);
        var word = Themed.Word("Label_Language", Typography.Regular, Typography.Body, Palette.Text, LineWidth - buttonWidth - Spacing.Gap, Spacing.ButtonHeight);
        word.Alignment = TextAlignment.Left;
        return new SceneObject(
            "Language",
            new Widget { Width = LineWidth, Height = Spacing.ButtonHeight },
            new SceneObject("Label", word).Placed(-(buttonWidth + Spacing.Gap) / 2, 0),
            LanguageButton.Build("Current", buttonWidth, new SetActiveUILanguage(SetActiveUILanguage.Target.ThisAndDescendants), new ToggleLanguagesVisible())
                .Placed((LineWidth - buttonWidth) / 2, 0));
    }
}
