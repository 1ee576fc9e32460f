/*
 * Checks how the records about a user's account merge, reject duplicates and compare. One test
 * receives roles, logins and connection state twice through a mirror and reads the resulting
 * events from a log. The others build accounts directly and use their add, remove, copy and
 * equality methods.
 */
using System;
using Tovek.Games.Data.Users;
using Tovek.Serialization;

namespace Tovek.Games.Tests.Model.Users;

public sealed class AccountTests
{
    [Fact]
    public void Roles_logins_and_the_connection_announce_a_merge_even_without_a_change()
    {
        var mirror = new Mirror();
        var log = new EventLog(
            mirror.Receive<UserRoles>(""" "roles": [0] """),
            mirror.Receive<UserExternalLogins>(""" "externalLogins": [0] """),
            mirror.Receive<UserConnection>(""" "state": 1 """));

        mirror.Receive<UserRoles>(""" "roles": [0] """);
        // Login 0 is removed first and then 1 is added once, although it comes twice. The
        // unchanged role and state around it are announced all the same.
        mirror.Receive<UserExternalLogins>(""" "externalLogins": [1, 1] """);
        mirror.Receive<UserConnection>(""" "state": 1 """);

        Assert.Equal("onRemoveRole Tester, onAddRole Tester, onRemove Google, onAdd Facebook, onSetState", log.Take());
    }

    [Fact]
    public void An_account_keeps_the_first_of_equal_entries()
    {
        var account = new UserAccount
        {
            Claims = [new() { Type = "age", Value = "30" }, new() { Type = "age", Value = "30" }],
            PhoneNumbers = [new() { Value = "555", Confirmed = true }],
        };

        // The number alone decides equality here: the unconfirmed 555 is refused and the confirmed
        // entry stays.
        Assert.False(account.AddPhone(new Contact { Value = "555" }));

        Assert.True(account.IsPhoneConfirmed("555"));
        Assert.Single(account.Claims);
        Assert.True(account.RemoveClaim(new UserClaim { Type = "age", Value = "30" }));
    }

    [Fact]
    public void A_copied_account_is_equal_although_it_lacks_the_automatic_logins()
    {
        var account = new UserAccount
        {
            Id = 3,
            LockoutEndDateUtc = DateTime.UnixEpoch,
            Emails = [new() { Value = "ada@example.org" }],
            ExternalLogins = [new(ExternalLoginProvider.Facebook, "key")],
            AutoLogins = ["device"],
        };
        var copy = new UserAccount { PhoneNumbers = [new() { Value = "555" }] };

        copy.CopyValues(JsonSerializer.Clone(account)!);

        Assert.Equal(account, copy);
        Assert.Empty(copy.AutoLogins);
        // Changing the copy's address must leave the account's own untouched. If they shared the
        // contact, both would change and still be equal.
        copy.Emails[0].Confirmed = true;
        Assert.NotEqual(account, copy);
    }
}
