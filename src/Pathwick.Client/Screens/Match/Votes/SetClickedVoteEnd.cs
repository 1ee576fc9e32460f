using Pathwick.Client.Screens.Match.State;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Opens or closes the question whether to end the match by vote.</summary>
public sealed class SetClickedVoteEnd(ActionType actionType = ActionType.Toogle) : SetClickedFlag(actionType)
{
    protected override bool Read(ControlsInGame state) => state.ClickedVoteEnd;

    protected override void Write(ControlsInGame state, bool value) => state.ClickedVoteEnd = value;
}
