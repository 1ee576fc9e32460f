/*
 * Looks the name up by a key made from the app's id, so each catalogue app needs its own
 * "Base_GameApp_" word.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Names its app in the selected language.</summary>
public sealed class UILabelGameAppName : UIGameApp
{
    protected override void Bind(GameApp app, Subscriptions subscriptions) => Node.Require<UILabelExtended>().Localize("Base_GameApp_" + app.Id);
}
