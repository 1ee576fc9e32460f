using System;
using Pathwick.Client.Screens.Lobby.State;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Skins;

/// <summary>Dresses a sprite in its user's design of one of the game's own item types, such as the board or the tokens.</summary>
public class UISpriteGameAtlas(ControlsGame.GameItemType itemType) : UISpriteSkinAtlas<GameItem>
{
    public ControlsGame.GameItemType ItemType => itemType;

    private protected override bool UsesPrivateSelections => true;

    protected override bool Matches(GameItem item) => string.Equals(item.Type, itemType.ToString(), StringComparison.Ordinal);
}
