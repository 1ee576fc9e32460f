using System.Collections.Generic;
using System.Globalization;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Shows how many catalogue apps of one state are new, from its first frame on, also while hidden.</summary>
public sealed class UILabelNewGameApps(GameAppStates gameAppStates = GameAppStates.Released) : BoundBehaviour
{
    private readonly List<string> newGameApps = [];

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.FollowNewGameApps(gameAppStates, newGameApps, () =>
            Node.Require<Label>().Text = newGameApps.Count.ToString(CultureInfo.InvariantCulture));
}
