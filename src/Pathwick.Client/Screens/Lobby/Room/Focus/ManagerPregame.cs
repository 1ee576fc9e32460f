using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Lobby.Room.Focus;

/// <summary>Keeps the room's focus on a game that still exists and still has someone in it, and closes the invitation panel with the room.</summary>
/// <remarks>
/// It starts with the room closed, as the main screen opens on the sections. A user who starts up or reconnects inside a
/// room would then be in a game that they can neither see nor leave, so the user's own game, while it has no match yet,
/// comes back as the one game of the room.
/// </remarks>
public sealed class ManagerPregame : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var room = App.Controls.Main.Game.Pregame;
        room.FocusedGame = null;
        room.FocusableGames = [];

        var followed = new Subscriptions();
        subscriptions.OnRelease(() => followed.Dispose());

        void Close()
        {
            room.FocusedGame = null;
            room.FocusableGames = [];
        }

        void OnFocus()
        {
            followed.Dispose();
            followed = new Subscriptions();

            // The invitation panel belongs to the room: however the room closes, the panel goes with it.
            if (room.FocusedGame is null && room.FocusInviteFriend)
            {
                room.FocusInviteFriend = false;
            }

            if (room.FocusedGame is { } game)
            {
                void OnLeft(IUser _)
                {
                    if (game.PlayersCount == 0 && game.SpectatorsCount == 0)
                    {
                        Close();
                    }
                }

                followed.Listen<IUser>(h => game.onRemovePlayer += h, h => game.onRemovePlayer -= h, OnLeft);
                followed.Listen<IUser>(h => game.onRemoveSpectator += h, h => game.onRemoveSpectator -= h, OnLeft);
            }
        }

        void OnRemoved(Game game)
        {
            if (ReferenceEquals(game, room.FocusedGame))
            {
                Close();
                return;
            }

            room.FocusableGames.RemoveAll(listed => ReferenceEquals(listed, game));
            room.FocusedGame = room.FocusedGame;
        }

        if (App.GameModel is { } games)
        {
            subscriptions.Listen<Game>(h => games.onRemoveElement += h, h => games.onRemoveElement -= h, OnRemoved);
        }

        subscriptions.Follow(h => room.onSetFocusedGame += h, h => room.onSetFocusedGame -= h, OnFocus);

        if (App.Game is { Data: null } own)
        {
            room.FocusableGames = [own];
            room.FocusedGame = own;
        }
    }
}
