using System;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Offers a button for every quick message that is an icon.</summary>
public sealed class UIParentPlayerMessageIcons(Func<SceneObject> messageTemplate)
    : UIParentPlayerMessages<MainMessageIcons, GameMessageIcons>(messageTemplate);
