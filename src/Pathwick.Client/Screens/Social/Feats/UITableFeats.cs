using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Tables;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Sorts the feat rows of the table on its object: events first, achievements last, the newest first within a type.</summary>
public sealed class UITableFeats : SceneBehaviour
{
    protected override void OnStarted() => Node.Require<UITableExtended>().Order = ControlsAchievements.Compare;
}
