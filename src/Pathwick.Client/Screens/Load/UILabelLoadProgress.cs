using System.Globalization;
using Tovek.Engine.Text;

namespace Pathwick.Client.Screens.Load;

/// <summary>Shows the progress of the start-up as a whole percentage.</summary>
public sealed class UILabelLoadProgress : UILoadProgress
{
    protected override void Show(float progress) => Node.Require<Label>().Text = progress.ToString("0%", CultureInfo.InvariantCulture);
}
