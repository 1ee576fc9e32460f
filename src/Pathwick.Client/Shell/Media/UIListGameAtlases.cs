using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.State;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Shell.Media;

/// <summary>A table of the game's atlases by item type that a scene keeps at hand while it is authored.</summary>
/// <remarks>Nothing reads it at run time; skins are built by <see cref="ManagerAtlases"/>.</remarks>
public sealed class UIListGameAtlases : SceneBehaviour
{
    public Dictionary<ControlsGame.GameItemType, Atlas> atlases = [];
}
