namespace Tovek.Games.Data.Items;

/// <summary>The colour that each group has until the user chooses another.</summary>
public static class ColorGroupExtensions
{
    public static ColorType DefaultColor(this ColorGroup group) => group switch
    {
        ColorGroup.Hair or ColorGroup.Beard => ColorType.Green8,
        ColorGroup.Skin => ColorType.Brown2,
        ColorGroup.Eye => ColorType.Yellow7,
        _ => ColorType.Blue1,
    };
}
