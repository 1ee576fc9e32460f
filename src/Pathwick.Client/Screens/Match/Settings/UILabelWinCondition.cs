/*
 * Hands the win-condition field to the generic setting label, which picks the text from its value.
 */
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names what wins the match.</summary>
public sealed class UILabelWinCondition() : UILabelPathwickSetting<PathwickWinCondition>(PathwickSettingFields.WinCondition)
{
    public const string PROPERTYNAME = "WinCondition";
}
