using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>The round-cornered icon buttons of a user row, as square as a button is high.</summary>
internal static class FriendButton
{
    public const int Size = Spacing.ButtonHeight;
    private const int IconSize = 7 * Spacing.Step;

    /// <param name="name">Names the button, for the tests as for the tours.</param>
    /// <param name="icon">Its picture in the friends atlas.</param>
    /// <param name="face">The colour of its face; the icon is dark on it.</param>
    /// <param name="command">What a click does.</param>
    public static SceneObject Build(string name, string icon, Color face, IScenePart command) => new(
        name,
        new Sprite { Atlas = ThemeAtlases.Buttons, SpriteName = ThemeAtlases.Button, Kind = SpriteKind.Sliced, Width = Size, Height = Size },
        new TouchArea(),
        new ButtonLook(face, Palette.Night),
        command,
        new SceneObject(ButtonLook.IconName, new Sprite { Atlas = FriendsArt.Icons, SpriteName = icon, Width = IconSize, Height = IconSize, Depth = 1 }));
}
