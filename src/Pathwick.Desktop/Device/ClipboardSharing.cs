using Pathwick.Client.Device;
using Tovek.Engine.Scenes;

namespace Pathwick.Desktop.Device;

/// <summary>A desktop has no share sheet: the text goes to the clipboard, for the user to paste where they like.</summary>
internal sealed class ClipboardSharing : ISharing
{
    public void Share(string chooserTitle, string subject, string text) => Stage.Current.Clipboard.Text = text;
}
