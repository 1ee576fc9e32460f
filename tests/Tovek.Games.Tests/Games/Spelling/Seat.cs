using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Games;

/// <summary>Makes seats, and does to modules what a match does to them.</summary>
internal static class Seat
{
    public static Player Of(int userId) => new(new User(userId), new GameTeam());

    public static OrderedPlayersModule All(params Player[] players)
    {
        var module = new OrderedPlayersModule();
        foreach (var player in players)
        {
            module.AddPlayer(player);
        }

        return module;
    }

    public static T Copy<T>(this T module)
        where T : class, IGameDataModule => DeepCopy.NewReferences().CopyOf(module);

    /// <summary>The module's snapshot as it reaches a joining client.</summary>
    public static GameDataValues SentSnapshot(this IGameDataModule module) =>
        JsonSerializer.Clone(SpellingData.With(module).Values)!;
}
