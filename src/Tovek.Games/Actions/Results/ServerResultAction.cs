/*
 * Delivers a ServerResult to the client's resolver and exposes its parts for reading. The static
 * builders all go through Answer, which stamps the time. A result built here has either an action
 * or messages, never both.
 */
using System;
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Data.ServerResults;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>Carries the answer to a request; the builders serve whoever answers in the server's place.</summary>
public sealed class ServerResultAction(ServerResult result) : IClientAction
{
    /// <summary>
    /// JsonProperty is what lets Json.NET fill this private readonly field.
    /// </summary>
    [JsonProperty] private readonly ServerResult result = result;

    private ServerResultAction()
        : this(new ServerResult())
    {
    }

    public int ActionId => result.ActionId;

    public ServerResultType Type => result.Type;

    public IReadOnlyList<string> Messages => result.Messages;

    public IClientAction? Action => result.Action;

    public static ServerResultAction SuccessResult(int actionId, IClientAction action) =>
        Answer(actionId, ServerResultType.Success, action, []);

    /// <summary>
    /// Without messages this is a plain success with an empty list and a null action.
    /// </summary>
    public static ServerResultAction SuccessResult(int actionId, params IEnumerable<string> messages) =>
        Answer(actionId, ServerResultType.Success, null, messages);

    public static ServerResultAction ErrorResult(int actionId, params IEnumerable<string> messages) =>
        Answer(actionId, ServerResultType.Error, null, messages);

    public void Execute(IServerResultActionResolver resolver) => resolver.ResolveServerResult(result);

    /// <summary>
    /// Ticks are taken from the local clock of the machine that builds the answer, at the moment of
    /// the call.
    /// </summary>
    private static ServerResultAction Answer(
        int actionId, ServerResultType type, IClientAction? action, IEnumerable<string> messages) =>
        new(new ServerResult(actionId, DateTime.Now.Ticks, type, action, messages));
}
