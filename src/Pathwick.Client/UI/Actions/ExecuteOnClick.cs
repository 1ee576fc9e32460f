using System;
using System.Collections.Generic;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Actions;

/// <summary>Runs its callbacks in order when its object is clicked.</summary>
public sealed class ExecuteOnClick : SceneBehaviour, IClickListener
{
    public List<Action> onClick = [];

    public void OnClicked()
    {
        foreach (var call in onClick.ToArray())
        {
            call();
        }
    }
}
