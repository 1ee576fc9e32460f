using System.Text.Json;

namespace Pathwick.Client.Tests.Shell.Server;

/// <summary>A frame that the client sent, with its type's short name (the part after the last dot) and its request number.</summary>
public sealed record ClientFrame(string Text, bool IsBinary, string Type, int ActionId)
{
    public static ClientFrame Read(string text, bool isBinary)
    {
        using var json = JsonDocument.Parse(text);
        var root = json.RootElement;
        var fullName = root.GetProperty("$type").GetString() ?? "";
        var name = fullName.Split(',')[0];
        return new ClientFrame(
            text,
            isBinary,
            name[(name.LastIndexOf('.') + 1)..],
            root.TryGetProperty("actionId", out var id) ? id.GetInt32() : 0);
    }

    public bool Has(string member)
    {
        using var json = JsonDocument.Parse(Text);
        return json.RootElement.TryGetProperty(member, out _);
    }

    /// <summary>The text of a member, found along a path of names; null when it is not there.</summary>
    public string? Member(params string[] path)
    {
        using var json = JsonDocument.Parse(Text);
        var element = json.RootElement;
        foreach (var name in path)
        {
            if (element.ValueKind != JsonValueKind.Object || !element.TryGetProperty(name, out element))
            {
                return null;
            }
        }

        return element.ToString();
    }
}
