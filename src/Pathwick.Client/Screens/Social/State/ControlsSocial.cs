using System;
using Pathwick.Client.Shell;
using Tovek.Games.Actions.ServerActions.UserSearchActions;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>The view of the social section, and whether the last user search has been answered.</summary>
public sealed class ControlsSocial
{
    private bool searchDone;

    public event Action? onSetFocusedSection;
    public event Action? onSetSearchDone;

    /// <summary>Every set forgets the search's answer and announces that first, also for the view that is shown.</summary>
    public SocialSection FocusedSection
    {
        get;
        set
        {
            searchDone = false;
            field = value;
            onSetSearchDone?.Invoke();
            onSetFocusedSection?.Invoke();
        }
    }

    public bool SearchDone
    {
        get => searchDone;
        set
        {
            searchDone = value;
            onSetSearchDone?.Invoke();
        }
    }

    /// <summary>Searches users by a nickname as typed; an empty one ends the search.</summary>
    public void Search(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            SearchDone = false;
            App.RequiredClient.RequestAction(new SearchUsersAction(null));
        }
        else
        {
            App.RequiredClient.RequestAction(new SearchUsersAction(text), () => SearchDone = true);
        }
    }
}
