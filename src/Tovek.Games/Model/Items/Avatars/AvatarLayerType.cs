namespace Tovek.Games.Data.Items;

/// <summary>Which of an avatar item's pictures a layer is.</summary>
public enum AvatarLayerType
{
    Unknown,
    Back,
    Mid,
    Front,
}
