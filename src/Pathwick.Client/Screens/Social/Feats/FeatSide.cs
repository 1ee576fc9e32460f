using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>The achievement state of the present main screen and the own feats.</summary>
internal static class FeatSide
{
    public static ControlsAchievements Current => App.Controls.Main.User.Achievements;

    public static UserFeats OwnFeats => App.RequiredUser.Require<UserFeats>();
}
