/*
 * Ties the generic setting label to the board field, whose name and value form the text key.
 */
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names the board.</summary>
public sealed class UILabelBoardType() : UILabelPathwickSetting<PathwickBoard>(PathwickSettingFields.BoardType)
{
    public const string PROPERTYNAME = "BoardType";
}
