using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.GameSearch;

/// <summary>The matches that a user's last search found.</summary>
public sealed class UserGameSearch : UserPrivateRecord<UserGameSearch>
{
    private readonly ReferenceList<Game> games = new();

    public event Action<Game>? onAddGame;
    public event Action<Game>? onRemoveGame;

    public List<Game> Games => games.ToList();

    public int GameCount => games.Count;

    [JsonProperty("gameIds")]
    private List<int> GameIds { get => games.Ids; set => games.Ids = value; }

    public bool AddGame(Game game) => games.Add(game, onAddGame);

    public bool RemoveGame(Game game) => games.Remove(game, onRemoveGame);

    public bool HasGame(Game game) => games.Contains(game);

    public override void GetModelReferences(ModelManager modelManager) =>
        games.Rebuild(modelManager.Get<GameModel>(), game => AddGame(game));

    // Matches that are found again keep their places, so that the list does not jump at each refresh.
    protected override void Merge(UserGameSearch received)
    {
        Games.FindAll(game => !received.HasGame(game)).ForEach(game => RemoveGame(game));
        received.Games.ForEach(game => AddGame(game));
    }
}
