/*
 * Appends the layout's enum name to a common prefix, so AllVsAll2 reads the key
 * Base_Setting_DistributionType_AllVsAll2.
 */
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Names the team layout.</summary>
public sealed class UILabelGameDistribution()
    : UILabelGameSetting<GameDistribution>(
        GameSettingFields.Distribution, distribution => "Base_Setting_DistributionType_" + distribution)
{
    public const string PROPERTYNAME = "Distribution";
}
