using System;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Creates a pop-up over its token while the conditions hold, bound to the token and to the seat that owns it.</summary>
public sealed class InstantiateTokenPopupOn(Func<SceneObject> template) : InstantiateOn(template), IUIGameComponent<PathwickToken>
{
    public PathwickToken? Component { get; set; }

    protected override void OnIntantiateObject(SceneObject obj)
    {
        if (Component is not { } token)
        {
            return;
        }

        obj.Hand<IUIGameComponent<PathwickToken>>(widget => widget.Component = token);
        if (token.Player is { } owner)
        {
            obj.Hand<UIPlayer>(widget => widget.Player = owner);
        }
    }
}
