using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Shop.Skins;

/// <summary>Dresses a sprite in the client user's own design of a game item type, whoever the sprite belongs to.</summary>
public sealed class UISpriteClientGameAtlas(ControlsGame.GameItemType itemType) : UISpriteGameAtlas(itemType)
{
    public override IUser? User
    {
        get => App.User;
        set => base.User = App.User;
    }

    // The client's user may have come since the component was built.
    protected override void OnEnabled()
    {
        User = null;
        base.OnEnabled();
    }
}
