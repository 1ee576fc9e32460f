using System;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Offers one entry per message of two sets, every one of them first, then the game's own, in the order declared.</summary>
public abstract class UIParentPlayerMessages<TMain, TGame>(Func<SceneObject> messageTemplate) : SceneBehaviour
    where TMain : struct, Enum
    where TGame : struct, Enum
{
    public Func<SceneObject> messageTemplate = messageTemplate;

    protected override void OnStarted()
    {
        foreach (var name in (string[])[.. Enum.GetNames<TMain>(), .. Enum.GetNames<TGame>()])
        {
            Node.Attach(messageTemplate()).Hand<UIPlayerMessage>(widget => widget.MessageType = name);
        }
    }
}
