using System.Globalization;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Text;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Shows the number of its game, or nothing while it has none.</summary>
public sealed class UIGameId : UIGame
{
    // Refreshed at every binding: a room page that a carousel rebinds must not keep the previous game's number.
    protected override void Bind(Subscriptions subscriptions) =>
        Node.Require<Label>().Text = Game is { } game ? string.Create(CultureInfo.InvariantCulture, $"#{game.Id}") : string.Empty;
}
