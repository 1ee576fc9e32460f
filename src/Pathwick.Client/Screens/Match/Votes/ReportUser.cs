using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>Gives its user a like or a dislike in place of the other; a second click takes it back.</summary>
/// <remarks>The votes stay on the post-game screen: the server takes no such request.</remarks>
public sealed class ReportUser(ReportType reportType) : UIUser, IClickListener
{
    public ReportType reportType = reportType;

    public void OnClicked()
    {
        if (User is not { Id: var id })
        {
            return;
        }

        // A remove of a vote that is not there changes nothing and announces nothing.
        var votes = App.Controls.Main.Game.PostGame;
        if (reportType == ReportType.Like)
        {
            votes.RemoveDislike(id);
            if (votes.Likes.Contains(id))
            {
                votes.RemoveLike(id);
            }
            else
            {
                votes.AddLike(id);
            }
        }
        else
        {
            votes.RemoveLike(id);
            if (votes.Dislikes.Contains(id))
            {
                votes.RemoveDislike(id);
            }
            else
            {
                votes.AddDislike(id);
            }
        }
    }
}
