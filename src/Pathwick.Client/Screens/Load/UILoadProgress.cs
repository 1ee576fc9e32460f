using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Load;

/// <summary>The base of the widgets that show how far the start-up has come.</summary>
public abstract class UILoadProgress : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected abstract void Show(float progress);

    protected override void Bind(Subscriptions subscriptions)
    {
        var load = App.Controls.Load;
        subscriptions.Follow(h => load.onSetLoadProgress += h, h => load.onSetLoadProgress -= h, () => Show(load.LoadProgress));
    }
}
