using System;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>Offers a button for every quick message that is a text.</summary>
public sealed class UIParentPlayerMessageTexts(Func<SceneObject> messageTemplate)
    : UIParentPlayerMessages<MainMessageTexts, GameMessageTexts>(messageTemplate);
