using System.Linq;
using Newtonsoft.Json.Linq;
using Tovek.Games.Data;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model;

/// <summary>A client's stores, with users 1 to 7 in them, fed with hand-written JSON the way the server feeds them.</summary>
internal sealed class Mirror
{
    public Mirror()
    {
        foreach (var id in Enumerable.Range(1, 7))
        {
            new User(id).SetToModel(Models);
        }
    }

    public ModelManager Models { get; } = new();

    public IUser Me => User(1);

    public static T Read<T>(string members) => JsonSerializer.Deserialize<T>($"{{{members}}}")!;

    /// <summary>The ids that a record would put on the wire under a key.</summary>
    public static int[] WrittenIds(object record, string key) =>
        [.. JObject.Parse(JsonSerializer.Serialize(record))[key]!["$values"]!.Values<int>()];

    public IUser User(int id) => Models.Get<UserModel>().Get(id)!;

    /// <summary>Receives an object for a store, and answers the received copy.</summary>
    public T Store<T>(string members)
        where T : IModelObject
    {
        var received = Read<T>(members);
        received.GetModelReferences(Models);
        received.SetToModel(Models);
        return received;
    }

    /// <summary>Receives an object for <see cref="Me"/>, and answers the received copy.</summary>
    public T Receive<T>(string members = "")
        where T : IUserObject
    {
        var received = Read<T>(members);
        received.GetModelReferences(Models);
        received.SetToUser(Me);
        return received;
    }
}
