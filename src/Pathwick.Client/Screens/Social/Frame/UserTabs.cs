using System.Linq;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>The four tabs of the user side along the bottom: achievements, friends, settings and account.</summary>
internal static class UserTabs
{
    private static readonly (UserSection Section, string Icon)[] Sections =
    [
        (UserSection.Achievements, SocialArt.Trophy),
        (UserSection.Social, SocialArt.Friends),
        (UserSection.Settings, SocialArt.Settings),
        (UserSection.Account, SocialArt.Account),
    ];

    public static SceneObject Build() => MainScene.BottomBar([.. Sections.Select(entry => Tab(entry.Section, entry.Icon))]);

    private static SceneObject Tab(UserSection section, string icon)
    {
        var tab = Themed.SectionTab("UserSection_" + section, icon, Palette.Blue, new SetUserSection(section), new EvaluateUserSection(section));

        // The tab draws its icon from the user side's own atlas.
        tab.Children.First(child => child.Name == ButtonLook.IconName).Require<Sprite>().Atlas = SocialArt.Atlas;
        return Named(section.ToString(), tab);
    }
}
