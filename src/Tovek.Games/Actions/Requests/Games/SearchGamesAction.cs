/*
 * Describes a search by a filter, sample settings and the names of the properties to compare.
 * Execute checks the login and passes all three on; the comparison itself is the resolver's work.
 */
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Actions.ServerActions.GameActions;

/// <summary>Searches for matches whose settings equal the given ones in the named properties.</summary>
public sealed class SearchGamesAction(SearchFilter filter, GameSettings? settings, IEnumerable<string> propertyNames)
    : ServerGameAction
{
    [JsonProperty] private readonly SearchFilter filter = filter;
    [JsonProperty] private readonly GameSettings? settings = settings;
    /// <summary>
    /// Copied into a list of its own; a null sequence would throw here, so pass an empty one
    /// instead.
    /// </summary>
    [JsonProperty] private readonly List<string> propertyNames = [.. propertyNames];

    /// <summary>
    /// The default filter is SearchFilter.None, the member with number 0.
    /// </summary>
    private SearchGamesAction()
        : this(default, null, [])
    {
    }

    public SearchFilter Filter => filter;

    public GameSettings? Settings => settings;

    public IReadOnlyList<string> PropertyNames => propertyNames;

    public override void Execute(IServerGameActionResolver resolver, IClientSocket client)
    {
        Ensure.LoggedIn(client);
        resolver.SearchGames(client, filter, settings, propertyNames);
    }
}
