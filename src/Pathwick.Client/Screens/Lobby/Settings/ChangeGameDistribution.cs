using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.State;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>Steps the team layout through the selectable layouts, and enters and leaves the filter together with the rule set.</summary>
public sealed class ChangeGameDistribution(ChangeGameSetting.Direction direction = ChangeGameSetting.Direction.Next, bool anyOption = false)
    : ChangeGameSetting<GameDistribution>(GameSettingFields.Distribution, direction, anyOption, followsRules: true)
{
    public const string PROPERTYNAME = "Distribution";

    protected override IReadOnlyList<GameDistribution> Values => ControlsGame.SelectableDistributions;
}
