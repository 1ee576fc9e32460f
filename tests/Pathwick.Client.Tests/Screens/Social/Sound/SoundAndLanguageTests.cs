/*
 * Checks the language, music and volume components of the settings view by attaching them to a
 * bare test stage, without the full social screen. They all work on the static App.Controls, whose
 * shared settings the constructor loads from empty preferences; components and tests meet only
 * through that state. Clicks are made by calling OnClicked.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.Shell;
using Pathwick.Client.Tests.Screens.Match.Players;
using Tovek.Collections;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Games.Data;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Social.Sound;

public sealed class SoundAndLanguageTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly TestModel model = new();
    private int saves;

    /// <summary>
    /// Loading comes before each test, as the test framework builds a new instance per test. The
    /// callback stands in for writing to disk and only counts.
    /// </summary>
    public SoundAndLanguageTests() => App.Controls.SharedSettings.Load(new Prefs(), () => saves++);

    public void Dispose()
    {
        model.Dispose();
        test.Dispose();
    }

    [Fact]
    public void The_language_list_names_each_language_in_its_own_words_and_a_click_chooses_it_once()
    {
        // A factory, not one object: the list calls for a fresh entry per language.
        static SceneObject Entry() => new("Language", new Label(), new UILabelLanguage(), new SelectLanguage());
        var list = test.Attach(new UIParentLanguages(Entry));
        var current = test.Attach(new Label(), new UILabelLanguage(), new SetActiveUILanguage());
        test.Frame();
        var changes = 0;
        // Subscribed after the first frame, so only changes made by the clicks are counted.
        App.Controls.Main.User.Settings.onChangeSelectedLanguage += () => changes++;

        Assert.Equal(["ESPAÑOL", "ENGLISH"], list.Children.Select(entry => entry.Require<Label>().Text));
        Assert.Equal("ENGLISH", current.Require<Label>().Text);

        list.Children[0].Require<SelectLanguage>().OnClicked();
        // Choosing the language that is already selected must raise no second change, hence the 1
        // expected below.
        list.Children[0].Require<SelectLanguage>().OnClicked();

        Assert.Equal(
            (LanguageCode.ES, "ESPAÑOL", 1),
            (App.Controls.Main.User.Settings.SelectedLanguage, current.Require<Label>().Text, changes));
    }

    [Fact]
    public void Toggling_the_music_twice_saves_twice_and_the_condition_follows_each_toggle()
    {
        var toggle = new ToggleEnabledMusic();
        var music = new EvaluateEnabledMusic();
        test.Attach(toggle, music);
        music.StartEvaluating();
        // Saves are compared with the count at this point, so any made while loading do not
        // disturb the result.
        var before = (saves, music.Evaluation.Value);

        toggle.OnClicked();
        var between = music.Evaluation.Value;
        toggle.OnClicked();

        Assert.Equal(
            (ContitionValue.True, ContitionValue.False, ContitionValue.True),
            (before.Value, between, music.Evaluation.Value));
        Assert.Equal(before.saves + 2, saves);
        Assert.False(test.Stage.Sounds.Music.Muted);
    }

    [Fact]
    public void A_volume_slider_starts_at_the_stored_volume_and_writes_every_move_back()
    {
        // A value other than the default effects volume of 0.5, so that a slider starting at 0.25
        // must have read the setting.
        App.Controls.Main.User.Settings.VolumeEffects = 0.25f;
        var slider = new Slider();
        var heard = 0;
        // Added before the component is attached, to show what becomes of handlers the slider
        // already has: it hears the move to 0.25 but not the one to 0.75.
        slider.Changed.Add(() => heard++);

        test.Attach(slider, new UISliderVolumeEffects());
        var start = slider.Value;
        slider.Value = 0.75f;

        // The handler that was there hears the start, and from then on only the volume follows the slider.
        Assert.Equal((0.25f, 0.75f, 1), (start, App.Controls.Main.User.Settings.VolumeEffects, heard));
    }
}
