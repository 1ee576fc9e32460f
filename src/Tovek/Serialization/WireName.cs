namespace Tovek.Serialization;

/// <summary>What a class is called in a text, whichever assembly holds it here.</summary>
public readonly record struct WireName(string FullName, string Module)
{
    public override string ToString() => $"{FullName}, {Module}";
}
