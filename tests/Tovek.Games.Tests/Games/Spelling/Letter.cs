/*
 * Changes the word of a match by one character and can take that change back. Execute remembers
 * the data it changed, and RollBack relies on it, so RollBack may only follow a successful
 * Execute.
 */
using System;
using Tovek.Games.Data.Games;

namespace Tovek.Games.Tests.Games;

/// <summary>The move that appends a letter; a full stop ends the match and a question mark is illegal.</summary>
internal sealed class Letter(char value, int clientId = 1) : IGameDataAction
{
    private SpellingData? executedOn;

    public event Action<IGameDataAction>? onSetConfirmed;

    public char Value => value;

    public int ClientId => clientId;

    public int ActionId { get; set; }

    public bool Confirmed
    {
        get;
        set
        {
            field = value;
            // Raised on every assignment, even of an unchanged value, and after the field is set,
            // so handlers read the new value.
            onSetConfirmed?.Invoke(this);
        }
    }

    public void Execute(GameData gameData, long delayTicks)
    {
        // Checked before anything is changed, so a refused move leaves the word as it was.
        if (value == '?')
        {
            throw new FormatException("Not a letter");
        }

        executedOn = (SpellingData)gameData;
        executedOn.Word += value;
        executedOn.IsFinished = value == '.';
    }

    /// <summary>
    /// Cuts off the last character without comparing it, so moves must be undone newest first.
    /// </summary>
    public void RollBack() => executedOn!.Word = executedOn.Word[..^1];

    public void SyncData(long delayTicks)
    {
    }
}
