using Newtonsoft.Json;

namespace Tovek.Games.Data.Items;

/// <summary>A skin for a part of a game, such as its board or tokens.</summary>
public sealed class GameItem : PermanentItem
{
    [JsonProperty] private bool isPublic;

    public override bool IsPublic { get => isPublic; set => isPublic = value; }

    public override void SetValuesFrom(Item item)
    {
        if (item is GameItem)
        {
            base.SetValuesFrom(item);
        }
    }
}
