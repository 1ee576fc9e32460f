using System;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Names an item type in the user's language; the game's own types carry the game's prefix.</summary>
public sealed class UILabelItemType(string type = "") : UIItemType(type)
{
    protected override void Show(string type) => Node.Require<UILabelExtended>().Localize(
        Enum.IsDefined(typeof(ControlsGame.GameItemType), type) ? $"{ControlsGame.GameName}_ItemType_{type}" : $"Base_ItemType_{type}");
}
