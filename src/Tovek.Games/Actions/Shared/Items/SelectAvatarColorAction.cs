/*
 * Recolours an avatar item that the user already wears. The checks narrow the item step by step,
 * and only the last line changes anything.
 */
using Newtonsoft.Json;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Tovek.Games.Actions.GlobalActions.ItemPublicActions;

/// <summary>Sets one colour of a selected avatar item.</summary>
public sealed class SelectAvatarColorAction(int clientId, int itemId, int colorIndex, ColorType colorType)
    : ItemPublicAction(clientId, itemId)
{
    [JsonProperty] private readonly int colorIndex = colorIndex;
    [JsonProperty] private readonly ColorType colorType = colorType;

    private SelectAvatarColorAction()
        : this(0, 0, 0, default)
    {
    }

    public int ColorIndex => colorIndex;

    public ColorType ColorType => colorType;

    public override void Execute(IUser user, Item item)
    {
        var avatar = item as AvatarItem ?? throw new UnexpectedActionException($"Item {ItemId} is not avatar item");
        Ensure.Expected(avatar.IsPublic, $"Item {ItemId} is not public");
        var selections = user.Require<UserItemPublicSelections>("selected public item");
        Ensure.Expected(selections.IsSelected(avatar), $"Item {ItemId} is not selected");
        // Colours are looked up by the name of the avatar type, not by item id, together with an
        // index; null means there is no such colour.
        var color = selections.GetColor(avatar.Type.ToString(), colorIndex);
        Ensure.Expected(color is not null, $"Item {ItemId} has no color {colorIndex}");

        // Nothing is written back to the selections, so the change relies on GetColor returning
        // the stored object.
        color.Type = colorType;
    }
}
