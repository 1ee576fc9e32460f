/*
 * Adds an on/off switch to the shared voting logic of VotationModule. CanVotationStart consults
 * the switch before the base rules, so a draw vote cannot start while it is off.
 */
using System;
using System.Collections.Generic;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The vote for a draw, which the rules can switch off.</summary>
public sealed class DrawVotationModule : VotationModule<DrawVotationModule.DrawVotationValues>
{
    public DrawVotationModule()
    {
    }

    public DrawVotationModule(int secondsToVote, int secondsBetweenVotations, PlayersModule playerModule)
        : base(secondsToVote, secondsBetweenVotations, playerModule)
    {
    }

    public event Action? OnSetVotationallowed;

    public bool VotationAllowed
    {
        get;
        set
        {
            field = value;
            // Raised on each assignment, even of the same value; the initial true bypasses the
            // setter and raises nothing.
            OnSetVotationallowed?.Invoke();
        }
    } = true;

    public override bool CanVotationStart() => VotationAllowed && base.CanVotationStart();

    protected override object CreateInstance() => new DrawVotationModule();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        // A new instance starts with voting allowed, so the switch has to be carried over after
        // the base values.
        base.CloneValuesTo(obj, references);
        (obj as DrawVotationModule)?.VotationAllowed = VotationAllowed;
    }

    /// <summary>The state of the draw vote in a snapshot.</summary>
    public sealed class DrawVotationValues : VotationValues;
}
