/*
 * Serializes a catalogue of generated hats once for each size, then measures how a client reads
 * that message and stores its items. The client comes from SilentPeer, which throws if the client
 * tries to send anything.
 */
using System.Linq;
using BenchmarkDotNet.Attributes;
using Tovek.GameClients.Managers;
using Tovek.Games;
using Tovek.Games.Actions.ClientActions.ModelActions;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Serialization;

namespace Pathwick.Benchmarks.Protocol;

/// <summary>Receiving the item catalogue, which should take at most 50 ms for a thousand items and grow linearly.</summary>
public class CatalogueBenchmarks
{
    private string frame = "";

    /// <summary>
    /// Fourfold steps, so that linear growth shows as about four times the time from one size to
    /// the next.
    /// </summary>
    [Params(250, 1000, 4000)]
    public int Items { get; set; }

    [GlobalSetup]
    public void WriteCatalogue()
    {
        GamesModule.Register();
        // Ids run from 1 to Items, which is already set when the set-up runs.
        frame = JsonSerializer.Serialize(new SetModelObjectsAction(Enumerable.Range(1, Items).Select(Hat)));
    }

    [Benchmark]
    public ClientManager ReadAndStore()
    {
        // A new client for each run starts with its own empty model store, so no run merely
        // updates the items of the one before; creating it is part of the measure.
        var client = SilentPeer.CreateClient();
        client.ResolveReceivedMessage(frame);
        return client;
    }

    // An avatar item is the heaviest kind.
    private static AvatarItem Hat(int id) => new()
    {
        Id = id,
        Name = $"Hat {id}",
        Type = AvatarItemType.Hat,
        State = ItemState.Purchasable,
        Cost = Currency.Create(CurrencyType.Gold, 100 + id),
        Files = [new(ItemFileType.Icon, File(id, "icon"))],
        Colors = [new AvatarColor { Type = ColorType.Red8 }],
        Layers =
        [
            new AvatarLayer
            {
                Type = AvatarLayerType.Front,
                Image = File(id, "front"),
                Masks = [new AvatarColorMask { Image = File(id, "mask") }],
            },
        ],
    };

    private static WebFile File(int id, string name) => new() { Url = $"https://files.example/{id}_{name}.png", Version = 1 };
}
