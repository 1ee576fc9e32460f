namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>What a button does to the flag that opens a question.</summary>
public enum ActionType
{
    Toogle,
    False,
    True,
}
