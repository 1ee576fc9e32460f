using System;
using Newtonsoft.Json;
using Tovek.Games.Data;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.WordActions;

/// <summary>Asks for the words changed since a date, or for all of them.</summary>
public sealed class GetWordsAction(DateTime? lastUpdate) : ServerWordAction
{
    /// <summary>The form of the date on the wire.</summary>
    public const string FMT = DateText.FMT;

    [JsonProperty] private readonly string? lastUpdate = DateText.Format(lastUpdate);

    private GetWordsAction()
        : this(null)
    {
    }

    public DateTime? LastUpdate => DateText.ParseOptional(lastUpdate);

    public override void Execute(IServiceItemsActionResolber resolver, IClientSocket client) =>
        resolver.SendWords(client, LastUpdate);
}
