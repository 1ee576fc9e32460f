using Newtonsoft.Json;

namespace Pathwick.Client.Shell.Storage;

/// <summary>The account stored on this device; both parts null when there is none.</summary>
public struct UserCredentials
{
    public string? login;
    public string? password;

    public UserCredentials(string? login, string? password) => (this.login, this.password) = (login, password);

    [JsonIgnore]
    public readonly bool IsComplete => !string.IsNullOrEmpty(login) && !string.IsNullOrEmpty(password);

    // The default would print the password.
    public override readonly string ToString() => nameof(UserCredentials);
}
