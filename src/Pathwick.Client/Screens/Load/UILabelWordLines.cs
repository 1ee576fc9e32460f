using Pathwick.Client.UI.Localization;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Load;

/// <summary>Keeps a localised label to one part of its word: the first line, or the lines after it.</summary>
/// <remarks>
/// A message whose first line names it is shown as a title over its text by two labels of the same word, so that one word
/// holds both in every language. A word of a single line is all title and no text.
/// </remarks>
public sealed class UILabelWordLines(bool firstLine) : SceneBehaviour
{
    private UILabelExtended? label;

    protected override void OnCreated()
    {
        label = Node.Require<UILabelExtended>();
        label.onLocalize += Cut;

        // A label that localised before this was made is localised again, so that the cut starts from the whole word.
        if (label.isLocalizing)
        {
            label.Localize(SelectedLanguage.Current);
        }
    }

    protected override void OnDestroyed()
    {
        label?.onLocalize -= Cut;
        label = null;
    }

    private void Cut()
    {
        var text = label!.Text;
        var end = text.IndexOf('\n');
        label.Text = end < 0 ? firstLine ? text : "" : firstLine ? text[..end] : text[(end + 1)..];
    }
}
