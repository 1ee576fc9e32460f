/*
 * Carries one version number to the client and hands it to the resolver's SetMinimunClientVersion,
 * comparing it with nothing on the way.
 */
using System;
using Newtonsoft.Json;

namespace Tovek.Games.Actions.ClientActions.IdentityActions;

/// <summary>Names the oldest version of the client that the server accepts.</summary>
[Obsolete("The client asks whether its version may connect with ValidateClientVersionAction.")]
public sealed class SetClientMinimunVersionAction(int currentVersion) : ClientIdentityAction
{
    /// <summary>
    /// The attribute makes Json.NET include this private field, by default under its own name, so a
    /// rename changes the message.
    /// </summary>
    [JsonProperty] private readonly int currentVersion = currentVersion;

    private SetClientMinimunVersionAction()
        : this(0)
    {
    }

    public int CurrentVersion => currentVersion;

    public override void Execute(IClientIdentityActionResolver resolver) => resolver.SetMinimunClientVersion(currentVersion);
}
