namespace Tovek.Games.Actions.GlobalActions;

/// <summary>How much of the model an entry into a match, or an exit from it, changes.</summary>
public enum GameUserActionScope
{
    /// <summary>The match and the user's game record.</summary>
    All,

    /// <summary>Only the user's game record, for a client that knows the user but not the match.</summary>
    User,
}
