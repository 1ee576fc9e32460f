using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Scene.Seats;

/// <summary>Tints its sprite with the colour of the client's own seat; a spectator's stays untinted.</summary>
public sealed class UISpriteClientColor : UISpritePlayerColor
{
    protected override void OnCreated()
    {
        base.OnCreated();
        if (App.Player is { } player)
        {
            Player = player;
        }
    }
}
