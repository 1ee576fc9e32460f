/*
 * Checks which server call each request makes and whether it is allowed before or after login.
 * Dispatch finds the request's Execute method by reflection, gives it a proxy for whichever
 * resolver it asks for and returns the calls that the proxy recorded. IsAccepted turns this into a
 * yes or no, with NotExecutableActionException as the no. The two type lists state the expected
 * side of the login for the exceptions; a request in neither needs a logged-in user.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Tovek.Games.Actions;
using Tovek.Games.Actions.ServerActions;
using Tovek.Games.Actions.ServerActions.AccountActions;
using Tovek.Games.Actions.ServerActions.FrienshipActions;
using Tovek.Games.Actions.ServerActions.GameAppActions;
using Tovek.Games.Actions.ServerActions.ItemActions;
using Tovek.Games.Actions.ServerActions.ReportActions;
using Tovek.Games.Actions.ServerActions.SocketActions;
using Tovek.Games.Actions.ServerActions.ValidationActions;
using Tovek.Games.Actions.ServerActions.WordActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Managers;

namespace Tovek.GameClients.Tests.Wire;

public sealed class ServerDispatchTests
{
    /// <summary>
    /// Accepted only while the connection has no user.
    /// </summary>
    private static readonly Type[] beforeLogin =
    [
        typeof(ValidateClientVersionAction), typeof(AutoLoginAction), typeof(AutoRegisterAction),
        typeof(GoogleExternalRegisterAction), typeof(TokenLoginAction),
    ];

    /// <summary>
    /// Accepted with and without a user.
    /// </summary>
    private static readonly Type[] anyTime =
    [
        typeof(GetGameAppsAction), typeof(GetItemsAction), typeof(GetWordsAction), typeof(AddClientReportAction),
        typeof(PingAction),
    ];

    [Fact]
    public void Each_request_reaches_the_server_only_on_its_side_of_the_login()
    {
        // Picks the actions whose direct base class lives in the namespace of ServerGameAction.
        var requests = Samples.ActionTypes.FindAll(type => type.BaseType?.Namespace == typeof(ServerGameAction).Namespace);

        // Assert.All passes on an empty list, so the count guards the filter; a new request has to
        // be counted here.
        Assert.Equal(28, requests.Count);
        Assert.All(requests, type =>
        {
            Assert.Equal(anyTime.Contains(type) || beforeLogin.Contains(type), IsAccepted(type, new Connection(null)));
            // TokenLoginAction gives true without a user and false with one, PingAction true both
            // times, and a type in neither list false and then true.
            Assert.Equal(!beforeLogin.Contains(type), IsAccepted(type, new Connection(LinkedUser())));
        });
    }

    [Fact]
    public void Unlinking_needs_a_link()
    {
        var failure = Assert.Throws<NotExecutableActionException>(
            () => Dispatch(new RemoveGoogleExternalLoginAction(), new Connection(new User(5))));

        Assert.Equal("User 5 does not have Google external login", failure.Message);
    }

    /// <summary>
    /// The request takes the token first, but the resolver gets the 9 before it; swapped arguments
    /// would show in the recorded text.
    /// </summary>
    [Fact]
    public void An_invitation_reaches_the_server_with_the_inviter_first() => Assert.Equal(
        ["AcceptFriendshipInvitation(9, token)"],
        Dispatch(new AcceptFriendshipInvitationAction("token", 9), new Connection(new User(5))));

    /// <summary>
    /// The link is needed because the request to remove a Google login is refused without one,
    /// which would look like a refusal for the login state.
    /// </summary>
    private static User LinkedUser()
    {
        var (user, logins) = (new User(5), new UserExternalLogins());
        logins.AddExternalLogin(ExternalLoginProvider.Google);
        user.AddData(logins);
        return user;
    }

    private static bool IsAccepted(Type type, Connection client)
    {
        try
        {
            // A ping is accepted without a call to the server, while the others make exactly one.
            // A wrong count is not caught below and fails the test.
            Assert.Equal(type == typeof(PingAction) ? 0 : 1, Dispatch(Samples.Of(type), client).Count);
            return true;
        }
        catch (NotExecutableActionException)
        {
            return false;
        }
    }

    private static List<string> Dispatch(object request, Connection client)
    {
        // Single demands exactly one public Execute; its first parameter tells which interface the
        // proxy must implement.
        var execute = request.GetType().GetMethods().Single(method => method.Name == nameof(PingAction.Execute));
        var server = (CallLog)DispatchProxy.Create(execute.GetParameters()[0].ParameterType, typeof(CallLog));
        // Without this flag reflection would wrap the exception in a TargetInvocationException,
        // and neither IsAccepted nor Assert.Throws would recognise it.
        execute.Invoke(request, BindingFlags.DoNotWrapExceptions, null, [server, client], null);
        return server.Calls;
    }

    /// <summary>Stands in for any of the server's resolvers.</summary>
    public class CallLog : DispatchProxy
    {
        public List<string> Calls { get; } = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // Leaves out the first argument and writes the rest in order, as in
            // AcceptFriendshipInvitation(9, token).
            Calls.Add($"{targetMethod?.Name}({string.Join(", ", args?[1..] ?? [])})");
            return null;
        }
    }

    private sealed record Connection(IUser? User) : IClientSocket
    {
        public int ClientId => User?.Id ?? 0;
    }
}
