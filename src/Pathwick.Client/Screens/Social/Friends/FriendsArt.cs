using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>The icons of the user badges and of the friend views, and the rating and honour pictures that every badge shows.</summary>
public static class FriendsArt
{
    public const string AtlasName = "Friends";
    public const string Bot = "icons/robot";
    public const string You = "icons/star";
    public const string Tester = "icons/flask";
    public const string Connection = "icons/circle";
    public const string Add = "icons/user-plus";
    public const string Accept = "icons/check";
    public const string Refuse = "icons/x";
    public const string Remove = "icons/user-minus";
    public const string Block = "icons/prohibit";
    public const string Unblock = "icons/lock-open";
    public const string Search = "icons/magnifying-glass";
    public const string Share = "icons/share-network";
    public const string Friends = "icons/users";
    public const string Notification = "icons/bell";
    public const string Message = "icons/envelope";

    // One per stage, as the screens of one stage share their textures.
    private static (Stage Stage, Atlas Icons, Atlas Badges)? loaded;

    public static Atlas Icons => Loaded().Icons;

    /// <summary>The atlas of the rating and honour pictures, shared with the end of a match.</summary>
    public static Atlas Badges => Loaded().Badges;

    public static IReadOnlyDictionary<EloCategory, string> EloSprites { get; } =
        ResultsArt.EloBadges.ToDictionary(entry => (EloCategory)entry.Key, entry => entry.Value);

    public static IReadOnlyDictionary<HonorCategory, string> HonorSprites { get; } =
        ResultsArt.HonorBadges.ToDictionary(entry => (HonorCategory)entry.Key, entry => entry.Value);

    private static (Stage Stage, Atlas Icons, Atlas Badges) Loaded()
    {
        var stage = Stage.Current;
        if (loaded is not { } known || known.Stage != stage)
        {
            loaded = known = (stage, Read(stage, AtlasName), ResultsArt.Load(stage.Assets));
        }

        return known;
    }

    private static Atlas Read(Stage stage, string name) => AtlasFile.Load(stage.Assets, $"atlases/{name}");
}
