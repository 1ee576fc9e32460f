using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Games;

/// <summary>The settings of the smallest game that exercises the framework: its players spell a word, letter by letter.</summary>
internal sealed class SpellingSettings : GameSettings
{
    [JsonProperty] private GameRule rules;

    public override GameRule Rules
    {
        get => rules;
        set
        {
            rules = value;
            InvokeOnSetRules();
        }
    }

    public IUser? Banned { get; set; }

    [ModuleInitializer]
    public static void Register() => TypeRegistry.Register("Tests", [typeof(SpellingSettings)]);

    public override bool CanPlay(IUser user) => user != Banned;

    public override GameData CreateGameData(int gameId, IEnumerable<GameTeam> teams) => new SpellingData(gameId, this);
}
