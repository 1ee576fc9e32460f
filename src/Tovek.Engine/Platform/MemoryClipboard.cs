namespace Tovek.Engine.Platform;

/// <summary>A clipboard that no other program shares.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
