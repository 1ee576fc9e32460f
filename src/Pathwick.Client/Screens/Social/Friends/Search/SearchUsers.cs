using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Inputs;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Friends.Search;

/// <summary>Searches users by the nickname typed in its field, and ends the search once the search view is left.</summary>
/// <remarks>
/// The watch of the three sections outlives the button, for a match may open over the search view; the search must still end
/// when the user moves on, though the field may be gone by then.
/// </remarks>
public sealed class SearchUsers(UIInputExtended input) : SceneBehaviour, IClickListener
{
    private Subscriptions? watch;

    public void OnClicked()
    {
        var user = UserSide.Current;
        user.Social.Search(input.value);
        if (watch is null)
        {
            Watch(App.Controls.Main, user);
        }
    }

    private void Watch(ControlsMain main, ControlsUser user)
    {
        var social = user.Social;
        watch = new Subscriptions();
        watch.Listen(h => main.onSetFocusedSection += h, h => main.onSetFocusedSection -= h, Check);
        watch.Listen(h => user.onSetFocusedSection += h, h => user.onSetFocusedSection -= h, Check);
        watch.Listen(h => social.onSetFocusedSection += h, h => social.onSetFocusedSection -= h, Check);

        void Check()
        {
            if (social.FocusedSection == SocialSection.SearchedUsers && user.FocusedSection == UserSection.Social && main.FocusedSection == MainSection.User)
            {
                return;
            }

            watch?.Dispose();
            watch = null;
            if (!input.IsDestroyed)
            {
                input.value = "";
            }

            social.Search(null);
        }
    }
}
