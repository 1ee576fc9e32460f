namespace Pathwick.Client.Shell.State;

/// <summary>A line of information that waits its turn on the main screen.</summary>
public sealed class Message
{
    public string Text { get; set; } = "";
}
