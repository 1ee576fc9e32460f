using System;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>The client's handling of what the server says about its identity.</summary>
public interface IClientIdentityActionResolver
{
    void SetClientId(int clientId);

    [Obsolete("The client asks whether its version may connect with ValidateClientVersionAction.")]
    void SetMinimunClientVersion(int version);
}
