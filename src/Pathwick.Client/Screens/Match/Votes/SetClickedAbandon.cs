using Pathwick.Client.Screens.Match.State;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Opens or closes the question whether to abandon the match.</summary>
public sealed class SetClickedAbandon(ActionType actionType = ActionType.Toogle) : SetClickedFlag(actionType)
{
    protected override bool Read(ControlsInGame state) => state.ClickedAbandon;

    protected override void Write(ControlsInGame state, bool value) => state.ClickedAbandon = value;
}
