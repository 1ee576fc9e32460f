using System;
using System.Text.RegularExpressions;

namespace Tovek;

/// <summary>Takes the host of an address apart.</summary>
public static partial class UriExtensions
{
    private const string LocalHost = "localhost";

    [GeneratedRegex(@"\b(?:(?:25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\.){3}(?:25[0-5]|2[0-4][0-9]|[01]?[0-9][0-9]?)\b")]
    private static partial Regex IPAddressPattern { get; }

    /// <summary>Whether a dotted IPv4 address stands anywhere in the text.</summary>
    public static bool IsValidIPAddress(this string Value) => IPAddressPattern.IsMatch(Value);

    public static bool IsIPAddress(this Uri Request) => Request.Host.IsValidIPAddress();

    public static bool IsLocalHost(this Uri Request) => Request.Host.Equals(LocalHost, StringComparison.OrdinalIgnoreCase);

    /// <summary>The host without its last two labels; empty for an IP address.</summary>
    public static string SubDomain(this Uri uri) => uri.Labels() is [.. var labels, _, _] ? labels.Join(".") : "";

    /// <summary>The last two labels of the host, or "localhost"; empty for an IP address.</summary>
    public static string Domain(this Uri uri) => uri.Labels() switch
    {
        [.., var name, var topLevel] => $"{name}.{topLevel}",
        _ => uri.IsLocalHost() ? LocalHost : "",
    };

    private static string[] Labels(this Uri uri) => uri.IsIPAddress() ? [] : uri.Host.Split('.');
}
