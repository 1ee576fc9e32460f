using System.Collections.Generic;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Inputs;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.ProfileActions;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Screens.Social.Account;

/// <summary>Asks the server for the nickname typed in the field, as typed; the server owns every rule of a nickname.</summary>
public sealed class ChangeName(UIInputExtended input) : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var profile = new UserProfile();
        profile.GetValuesFrom(App.RequiredUser.Require<UserProfile>());
        profile.Nickname = input.value;
        App.RequiredClient.RequestAction(new SetProfileAction(profile), OnSuccess, OnError);
    }

    // The new nickname reaches the model only through what the server sends.
    private void OnSuccess()
    {
        AccountSide.Current.Error = null;
        input.value = "";
    }

    private static void OnError(IReadOnlyList<string> codes)
    {
        if (codes.Count > 0)
        {
            AccountSide.Current.Error = codes[0];
        }
    }
}
