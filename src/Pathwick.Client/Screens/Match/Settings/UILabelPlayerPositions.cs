/*
 * Supplies the start-position field to the generic setting label, which does the following and the
 * naming.
 */
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names where the seats start.</summary>
public sealed class UILabelPlayerPositions() : UILabelPathwickSetting<PathwickPlayerPositions>(PathwickSettingFields.PlayerPositions)
{
    public const string PROPERTYNAME = "PlayerPositions";
}
