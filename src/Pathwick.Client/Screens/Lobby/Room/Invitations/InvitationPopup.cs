/*
 * Builds the pop-up that announces an invitation, with the inviter's name, four of the game's
 * settings and two buttons. It shows only while the client's invitation is in the Invited state
 * and the pre-game room is closed, so it gives way once the room opens. The labels find their game
 * through SetInvitedGameUI, which targets the pop-up and its descendants.
 */
using Pathwick.Client.Screens.Lobby.Room.Actions;
using Pathwick.Client.Screens.Lobby.Room.Focus;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Settings;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Games.Data.Users.GameInvitations;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Invitations;

/// <summary>Tells the user who invites them to which game: they decline it here, or look at it in the room and join there.</summary>
public static class InvitationPopup
{
    private static readonly int TextWidth = Spacing.Steps(110);

    public static SceneObject Build()
    {
        // The text starts blank because UILabelGameInvitationOwner fills it by calling Localize
        // with the owner's nickname as argument.
        var owner = Themed.Text("", TextWidth, size: Typography.Title);
        var label = owner.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Center;

        // The nickname comes from another user: it must never be read as markup.
        label.ReadsTags = false;
        // The second condition keeps the pop-up from lying over the room, whose overlay is shown
        // by the same EvaluatePregame.
        return Themed.Popup(
            "GameInvitation",
            AllOf(new EvaluateClientGameInvitationState(GameInvitationState.Invited), Not(new EvaluatePregame())),
            TextWidth + (2 * Spacing.Inset),
            Spacing.Steps(100),
            owner.With(new UILabelGameInvitationOwner()),
            Setting(new UILabelGameRules()),
            Setting(new UILabelGameDistribution()),
            Setting(new UILabelBoardType()),
            Setting(new UILabelTurnTime()),
            Themed.Row(
                "Buttons",
                Spacing.Gap,
                Named("Reject", Themed.Button("Base_Room_Invitation_Reject", ButtonKind.Cancel, new RejectGameInvitation())),
                Named("Look", Themed.Button("Base_Room_Invitation_Look", ButtonKind.Primary, new FocusOnGame()))),
            new SetInvitedGameUI(SetInvitedGameUI.Target.SelfAndDescendants));
    }

    private static SceneObject Setting(IScenePart widget)
    {
        // The widget supplies the finished words, so localize is off: the label must not take them
        // for a key. The owner's label above keeps localization, since its text does come from a
        // key.
        var row = Themed.Text("", TextWidth, quiet: true);
        var label = row.Require<UILabelExtended>();
        label.localize = false;
        label.Alignment = TextAlignment.Center;
        return row.With(widget);
    }
}
