/*
 * Looks up the mode's picture by table and puts its name on the node's sprite, at creation and at
 * every set of the mode.
 */
using System.Collections.Generic;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Shows the picture of its game mode.</summary>
public sealed class UISpriteGameMode(IReadOnlyDictionary<GameMode, string> sprites, GameMode mode = GameMode.Mode1)
    : UIGameMode(mode), IEnumSprite<GameMode>
{
    public IReadOnlyDictionary<GameMode, string> Sprites => sprites;

    protected override void OnCreated() => Show(Mode);

    public override GameMode Mode
    {
        get => base.Mode;
        set
        {
            base.Mode = value;
            Show(value);
        }
    }

    /// <summary>
    /// A mode without an entry in the table throws here, so list each mode used.
    /// </summary>
    private void Show(GameMode shown) => Node.Require<Sprite>().SpriteName = sprites[shown];
}
