namespace Tovek.Games.Data.Games;

/// <summary>What a query asks of a component besides its type; a struct, so that a search allocates nothing.</summary>
internal readonly struct ComponentFilter
{
    public static ComponentFilter Any => default;

    private bool ById { get; init; }
    private string? Id { get; init; }
    private bool ByPlayer { get; init; }
    private Player? Player { get; init; }
    private int? PlayerId { get; init; }

    public static ComponentFilter OwnedBy(Player? player) => new() { ByPlayer = true, Player = player };

    public static ComponentFilter OwnedBy(int playerId) => new() { PlayerId = playerId };

    public ComponentFilter WithId(string? id) => this with { ById = true, Id = id };

    public bool Admits(IGameComponent component) =>
        (!ById || component.Id == Id)
        && (!ByPlayer || ReferenceEquals(component.Player, Player))
        && (PlayerId is null || component.Player?.Id == PlayerId);
}
