using Pathwick.Client.Shell;

namespace Pathwick.Client.Screens.Match.Players;

/// <summary>How the client forms of the seat conditions bind: to the client's own seat, once, when they first evaluate.</summary>
/// <remarks>A spectator has no seat, so the condition stays unbound and unknown; it is never rebound.</remarks>
internal static class ClientSeat
{
    public static void TakeOnce(UIPlayer widget, ref bool initialized)
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        if (App.Player is { } player)
        {
            widget.Player = player;
        }
    }
}
