using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Settings;

/// <summary>Names the length of a turn.</summary>
public sealed class UILabelTurnTime() : UILabelPathwickSetting<PathwickTurnTime>(PathwickSettingFields.TurnTime)
{
    public const string PROPERTYNAME = "TurnTime";
}
