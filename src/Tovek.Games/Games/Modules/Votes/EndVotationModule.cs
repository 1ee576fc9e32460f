namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The vote to end a match early.</summary>
public sealed class EndVotationModule : VotationModule<EndVotationModule.EndVotationValues>
{
    public EndVotationModule()
    {
    }

    public EndVotationModule(int secondsToVote, int secondsBetweenVotations, PlayersModule playerModule)
        : base(secondsToVote, secondsBetweenVotations, playerModule)
    {
    }

    protected override object CreateInstance() => new EndVotationModule();

    /// <summary>The state of the end vote in a snapshot.</summary>
    public sealed class EndVotationValues : VotationValues;
}
