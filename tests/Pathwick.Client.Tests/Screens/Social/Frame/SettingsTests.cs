/*
 * Checks the settings panel, the corner menu and the language pop-up, and that choices last beyond
 * a restart. Tests click controls on a UserScreen and compare both what is shown and the state
 * behind it, read from App.Controls or from the stage's sounds. The restart is played by disposing
 * the client and building a new one over the same folder.
 */
using System;
using System.Linq;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Input;
using Tovek.Games.Data;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Social.Frame;

public sealed class SettingsTests : IDisposable
{
    private const string Lines = "Settings/Settings/Lines/";

    /// <summary>
    /// Neither this nor the screen is readonly, because the restart test replaces both. Dispose
    /// then releases the client that is current.
    /// </summary>
    private TestClient app = new();
    private UserScreen screen;

    public SettingsTests()
    {
        screen = new UserScreen(app);
        screen.Click("Tabs/Settings");
    }

    /// <summary>
    /// Looked up on each use, so that after the restart it reads the controls of the new client.
    /// </summary>
    private static ControlsSettings Settings => App.Controls.Main.User.Settings;

    public void Dispose() => app.Dispose();

    [Fact]
    public void The_menu_leads_to_the_settings_and_to_the_question_before_leaving_and_puts_itself_away()
    {
        // The constructor has already opened the settings. Leaving them first makes the later
        // check of FocusedSection depend on the menu.
        screen.Click("Tabs/Account");
        screen.Click("MenuButton");
        Assert.True(screen.IsShown("MenuCorner/Menu"));

        screen.Click("Menu/Settings");
        // Gives the menu half a second to go away, since it is checked for being hidden.
        app.Stage.Run(0.5);
        Assert.Equal((UserSection.Settings, false), (UserSide.Current.FocusedSection, screen.IsShown("MenuCorner/Menu")));

        screen.Click("MenuButton");
        screen.Click("Menu/Exit");
        app.Stage.Run(0.5);
        Assert.Equal((true, false), (App.Controls.ApplicationStatus.ExitRequested, screen.IsShown("MenuCorner/Menu")));
    }

    [Fact]
    public void Choosing_spanish_in_the_language_pop_up_rewords_every_open_screen_at_once_and_closes_it()
    {
        Assert.Equal(("ENGLISH", "Settings", "Music", "Friends"), Words());
        Assert.False(screen.IsShown("Languages"));

        screen.Click(Lines + "Language/Current");
        Assert.True(screen.IsShown("Languages"));
        // The settings line is also called "Language", so only nodes directly under "List" count
        // as entries. Spanish is at index 0 and English at index 1.
        var entries = screen.FindAll("Language").Where(entry => entry.Parent?.Name == "List").ToList();
        Assert.Equal(["ESPAÑOL", "ENGLISH"], entries.Select(entry => UserScreen.TextOf(entry)));

        app.Stage.Click(entries[0]);
        app.Stage.Run(0.5);

        Assert.Equal(("ESPAÑOL", "Ajustes", "Música", "Amigos"), Words());
        Assert.False(screen.IsShown("Languages"));
        // The pop-up is closed by now, yet its heading must have changed language too.
        Assert.Equal("Idioma", UserScreen.TextOf(screen.Find("Languages/Panel/Body/Heading")));

        screen.Click(Lines + "Language/Current");
        app.Stage.Click(screen.FindAll("Language").Where(entry => entry.Parent?.Name == "List").ElementAt(1));
        Assert.Equal(("ENGLISH", "Settings", "Music", "Friends"), Words());
    }

    [Fact]
    public void The_back_key_takes_the_language_pop_up_away_with_the_settings()
    {
        // UserScreen does not attach this manager among its own, so the test adds it before
        // pressing back.
        app.Stage.Stage.Attach(new Tovek.Engine.Scenes.SceneObject(nameof(ManagerApplicationEvents), new ManagerApplicationEvents()));
        screen.Click(Lines + "Language/Current");
        app.Stage.Run(0.5);
        Assert.True(screen.IsShown("Languages"));

        app.Stage.PressBack();
        app.Stage.Run(0.5);
        Assert.Equal((MainSection.Game, false), (App.Controls.Main.FocusedSection, screen.IsShown("Languages")));

        // Returning to the user side must not bring back the pop-up that was open when it was
        // left.
        App.Controls.Main.FocusedSection = MainSection.User;
        app.Stage.Run(0.5);
        Assert.False(screen.IsShown("Languages"));
    }

    [Fact]
    public void Switches_and_volumes_are_heard_at_once_and_kept_across_a_restart()
    {
        // One click switches music off, two bring effects back to on, and one switches user
        // messages off. The expected values below follow from this count.
        screen.Click(Lines + "Music/Track");
        screen.Click(Lines + "Effects/Track");
        screen.Click(Lines + "Effects/Track");
        screen.Click(Lines + "UserMessages/Track");
        var slider = screen.Find(Lines + "MusicVolume/Track").Require<Slider>();
        slider.Value = 0.8f;
        Settings.SelectedLanguage = LanguageCode.ES;

        Assert.Equal((true, 0.8f, false), (app.Stage.Stage.Sounds.Music.Muted, app.Stage.Stage.Sounds.Music.Volume, app.Stage.Stage.Sounds.Effects.Muted));

        // A new process over the same files.
        app.Dispose();
        app = new TestClient();
        // The folder is taken from the old screen before the variable is replaced, so the new
        // client reads the files the first one wrote.
        screen = new UserScreen(app, screen.Folder);

        // The effects volume was not touched and is expected at 0.5, while the music volume
        // returns as the 0.8 set above.
        Assert.Equal(
            (false, true, 0.8f, 0.5f, false, LanguageCode.ES),
            (Settings.EnabledMusic, Settings.EnabledEffects, Settings.VolumeMusic, Settings.VolumeEffects, Settings.EnabledUserMessages, Settings.SelectedLanguage));
        // Loading the values is not enough: they must reach the sounds before the settings tab is
        // opened.
        Assert.Equal((true, 0.8f), (app.Stage.Stage.Sounds.Music.Muted, app.Stage.Stage.Sounds.Music.Volume));
        screen.Click("Tabs/Settings");
        Assert.Equal(0.8f, screen.Find(Lines + "MusicVolume/Track").Require<Slider>().Value);
    }

    /// <summary>
    /// Samples the language button, the title, a settings line and a tab, so that a part of the
    /// screen left in the old language is noticed.
    /// </summary>
    private (string, string, string, string) Words() => (
        screen.Text(Lines + "Language/Current/Label"),
        screen.Text("Title/Heading"),
        screen.Text(Lines + "Music/Label"),
        screen.Text("Tabs/Social/Label"));
}
