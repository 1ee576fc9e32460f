/*
 * Checks the user as a holder of records, with at most one of each class, split into public and
 * private ones. Messages reach the user through a mirror, and the tests look at merging, writing,
 * adding, removing and ordering. The expected JSON is built from the type names below, since each
 * record is stored under the name of its class.
 */
using System.Linq;
using Newtonsoft.Json.Linq;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Elo;
using Tovek.Games.Data.Users.Honor;
using Tovek.Games.Data.Users.Profiles;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Users;

public sealed class UserTests
{
    /// <summary>
    /// Record keys carry these assembly details after the type name, while the "$type" inside a
    /// record does not.
    /// </summary>
    private const string Details = "Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string Elo = "Tovek.Games.Data.Users.Elo.UserElo, Tovek.Games";
    private const string Honor = "Tovek.Games.Data.Users.Honor.UserHonor, Tovek.Games";

    private readonly Mirror mirror = new();

    [Fact]
    public void A_known_user_merges_record_by_record_and_keeps_those_that_did_not_come()
    {
        var elo = mirror.Receive<UserElo>();
        var profile = mirror.Receive<UserProfile>();
        var log = new EventLog(mirror.Models.Get<UserModel>(), mirror.Me, elo, profile);

        // Id 1 is the user the mirror already has, so the held rating object is updated and
        // announced field by field. The honour is new and is added as a whole, and the profile,
        // which is not in the message, stays without an event.
        mirror.Store<User>($$"""
            "id": 1, "publicData": {
                "{{Elo}}, {{Details}}": {"$type": "{{Elo}}", "value": 1200},
                "{{Honor}}, {{Details}}": {"$type": "{{Honor}}", "likes": 3} }
           """);

        Assert.Equal(
            "onSetValue, onSetLevel, onSetGamesPlayed, onSetGamesWinned, onSetExperience, onAddData UserHonor", log.Take());
        Assert.Equal((1200, 3), (elo.Value, mirror.Me.Require<UserHonor>().Likes));
        Assert.Same(profile, mirror.Me.Get<UserProfile>());
    }

    [Fact]
    public void A_user_travels_with_the_public_records_only()
    {
        mirror.Receive<UserElo>();
        mirror.Receive<UserRoles>();

        var written = JsonSerializer.Serialize(mirror.Me);

        // The roles are private and so missing here. A new rating is written with its value 1000
        // and level 1.0, its other fields left out.
        var expected = $$"""
            {"$id": "1", "$type": "Tovek.Games.Data.Users.User, Tovek.Games", "id": 1, "publicData": {"$id": "2",
                "{{Elo}}, {{Details}}": {"$id": "3", "$type": "{{Elo}}", "value": 1000, "level": 1.0} } }
           """;
        // Parsing both sides removes differences in spacing, but the order of properties still
        // counts.
        Assert.Equal(JObject.Parse(expected).ToString(), JObject.Parse(written).ToString());
    }

    /// <summary>
    /// The "$type" inside names a permitted class, so it is the key alone that makes the read fail.
    /// </summary>
    [Fact]
    public void A_record_key_that_names_an_unregistered_class_fails_the_read() =>
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => Mirror.Read<User>($$"""
            "publicData": {"System.Diagnostics.Process, System.Diagnostics.Process": {"$type": "{{Elo}}"} }
           """));

    [Fact]
    public void A_user_holds_one_record_of_a_class_until_it_is_removed()
    {
        var me = mirror.Me;
        var log = new EventLog(me);
        var elo = mirror.Receive<UserElo>();
        var logins = mirror.Receive<UserExternalLogins>();

        Assert.False(me.AddData(new UserElo()));
        Assert.Same(elo, Assert.Single(me.PublicData));
        Assert.Same(logins, Assert.Single(me.PrivateData));

        // The new objects serve only to name the class: the records removed are the ones the user
        // held. The log below shows no event for it.
        new UserElo().RemoveFromUser(me);
        new UserExternalLogins().RemoveFromUser(me);

        Assert.Equal((null, null), (me.Get<UserElo>(), me.Get<UserExternalLogins>()));
        Assert.False(me.RemoveData<UserElo>());
        Assert.Equal("onAddData UserElo, onAddData UserExternalLogins", log.Take());
    }

    /// <summary>
    /// Another user with a higher id gives -1 and one with a lower id gives 1. An object that is
    /// not a user compares as 0 instead of throwing.
    /// </summary>
    [Fact]
    public void Users_are_ordered_by_id() =>
        Assert.Equal([-1, 0, 1, 0], new object[] { new User(7), new User(5), new User(3), "" }.Select(new User(5).CompareTo));
}
