using System;
using System.Collections.Generic;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Games.Actions.ServerActions.ProfileActions;
using Tovek.Games.Data.Users.Profiles;

namespace Pathwick.Client.Shell.Login;

/// <summary>Sends the nickname typed in the prompt; the start-up goes on at once and returns to the prompt on a refusal.</summary>
/// <param name="input">Reads the typed nickname.</param>
/// <param name="showError">Shows the word of an error key in the prompt's error label.</param>
public sealed class SetUsername(Func<string> input, Action<string> showError) : SceneBehaviour, IClickListener
{
    public const string ErrorPrefix = "Base_Error_Account_";

    /// <summary>The longest nickname that the prompt and the account screen take; seat rows and badges have room for it.</summary>
    public const int NicknameLimit = 24;

    public void OnClicked()
    {
        App.Controls.Load.State = LoadState.Named;
        App.RequiredClient.RequestAction(
            new SetProfileAction(new UserProfile { Nickname = input() }), () => ManagerLogin.Instance?.RaiseNamed(), OnRefused);
    }

    private void OnRefused(IReadOnlyList<string> codes)
    {
        App.Controls.Load.State = LoadState.Identified;
        if (codes.Count > 0)
        {
            showError(ErrorPrefix + codes[0]);
        }
    }
}
