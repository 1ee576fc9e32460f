using System.Text;
using System.Text.RegularExpressions;
using Tovek.Engine.Logging;
using Tovek.GameClients.Managers;

namespace Pathwick.Client.Shell.Connection;

/// <summary>Logs the messages of a connection, without the logins, passwords and tokens that they carry.</summary>
internal sealed partial class MessageLog(ISocket server) : ISocket
{
    public static void Received(string text) => Log.Info($"Received from server:\n{WithoutSecrets(text)}");

    public void Send(string text) => Send(Encoding.UTF8.GetBytes(text));

    public void Send(byte[] bytes)
    {
        Log.Info($"Sending: {WithoutSecrets(Encoding.UTF8.GetString(bytes))}");
        server.Send(bytes);
    }

    private static string WithoutSecrets(string json) => SecretMember().Replace(json, "${name}\"***\"");

    // A value runs to its closing quote, past escaped ones, or to the end of a message that was cut off.
    [GeneratedRegex("""(?<name>"(login|password|userToken|token|validationToken)"\s*:\s*)"([^"\\]|\\.)*("|\\?\z)""",
        RegexOptions.IgnoreCase | RegexOptions.ExplicitCapture | RegexOptions.Singleline | RegexOptions.CultureInvariant)]
    private static partial Regex SecretMember();
}
