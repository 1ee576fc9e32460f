namespace Tovek.Engine.Platform;

/// <summary>The text that the user has copied.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
