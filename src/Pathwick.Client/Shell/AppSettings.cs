using System;
using System.Buffers.Text;
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;

namespace Pathwick.Client.Shell;

/// <summary>The settings of this build: addresses, identifiers, cipher values and limits.</summary>
public sealed partial record AppSettings
{
    private const int PasswordLength = 32;
    private const int IVLength = 16;

    private static readonly Uri LocalServer = new("wss://localhost:8443/");

    /// <summary>A "ws" or "wss" address; empty when the user has no server.</summary>
    public string GameServerAddress { get; init; } = "";

    public string MaintenanceAddress { get; init; } = "https://localhost:8443/maintenance";

    /// <summary>The one authority that a "wss" server's chain must end in, as Base64 of its DER form.</summary>
    public string AuthorityCertificate { get; init; } = "";

    public int ClientVersion { get; init; } = 1;

    public string AppIdentifier { get; init; } = "com.tovek.pathwick";

    /// <summary>Where the local files lie; empty for the system's per-user place.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The link that the app was started with, such as a contact invitation.</summary>
    public string LaunchAddress { get; init; } = "";

    public string StoreAddress { get; init; } = "https://store.example";

    /// <summary>The page that a contact invitation's link leads to, which hands it on to the app or to the store.</summary>
    public string InvitationAddress { get; init; } = "https://pathwick.example/invite/";

    public string WebClientId { get; init; } = "";

    public string VideoAdsGameId { get; init; } = "";

    public string MobileAdsAppId { get; init; } = "";

    public string BannerUnitId { get; init; } = "";

    /// <summary>How long a request may stay unanswered before the user is told.</summary>
    public float LagSeconds { get; init; } = 2;

    /// <summary>How long a request may stay unanswered before the connection counts as lost.</summary>
    public float MaxLagSeconds { get; init; } = 10;

    public string SettingsPassword { get; init; } = "";

    public string SettingsIV { get; init; } = "";

    public string CredentialsPassword { get; init; } = "";

    public string CredentialsIV { get; init; } = "";

    public string FilesPassword { get; init; } = "";

    /// <summary>The pinned authority's DER form; empty when the setting is empty, which refuses every "wss" server.</summary>
    public byte[] Authority => Base64.IsValid(AuthorityCertificate) ? Convert.FromBase64String(AuthorityCertificate) : [];

    public bool HasOwnServer => GameServerAddress.Length > 0;

    /// <summary>The address to connect to: the user's own server, or else one on this machine.</summary>
    public Uri GameServer => HasOwnServer ? new Uri(GameServerAddress) : LocalServer;

    /// <summary>An app's page in the store.</summary>
    public string StorePageOf(string bundleId) =>
        $"{StoreAddress.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(bundleId)}";

    /// <summary>One line about the first setting that cannot be used, which names it but never its value; null if all can.</summary>
    public string? FindFault() =>
        Rules().Where(rule => !rule.Holds).Select(rule => $"The setting {rule.Name} must be {rule.Demand}.").FirstOrDefault();

    // A record would print every member, the cipher values among them.
    public override string ToString() => nameof(AppSettings);

    private static (string, bool, string) Address(string name, string value, params string[] schemes) => (
        name,
        Uri.TryCreate(value, UriKind.Absolute, out var address) && schemes.Contains(address.Scheme),
        $"an address that begins with {string.Join(" or ", schemes.Select(scheme => $"{scheme}://"))}");

    private static (string, bool, string) Cipher(string name, string value, int length) =>
        (name, value.Length == length && value.All(static c => c is >= ' ' and <= '~'), $"{length} printable ASCII characters");

    [GeneratedRegex(@"\A[A-Za-z0-9_]+(\.[A-Za-z0-9_]+)*\z")]
    private static partial Regex Identifier();

    private IEnumerable<(string Name, bool Holds, string Demand)> Rules() =>
    [
        Address(nameof(GameServerAddress), HasOwnServer ? GameServerAddress : LocalServer.AbsoluteUri, "ws", "wss"),
        Address(nameof(MaintenanceAddress), MaintenanceAddress, "http", "https"),
        Address(nameof(StoreAddress), StoreAddress, "http", "https"),
        (nameof(InvitationAddress), Address(nameof(InvitationAddress), InvitationAddress, "https").Item2 && InvitationAddress.EndsWith("/invite/", StringComparison.Ordinal), "an address that begins with https:// and ends with /invite/"),
        (nameof(AuthorityCertificate), Base64.IsValid(AuthorityCertificate), "Base64 text"),
        (nameof(AppIdentifier), Identifier().IsMatch(AppIdentifier), "dot-separated letters, digits and underscores"),
        (nameof(LagSeconds), float.IsFinite(LagSeconds) && LagSeconds > 0, "a positive number"),
        (nameof(MaxLagSeconds), float.IsFinite(MaxLagSeconds) && MaxLagSeconds >= LagSeconds, $"at least {nameof(LagSeconds)}"),
        Cipher(nameof(SettingsPassword), SettingsPassword, PasswordLength),
        Cipher(nameof(SettingsIV), SettingsIV, IVLength),
        Cipher(nameof(CredentialsPassword), CredentialsPassword, PasswordLength),
        Cipher(nameof(CredentialsIV), CredentialsIV, IVLength),
        Cipher(nameof(FilesPassword), FilesPassword, PasswordLength),
    ];
}
