using System;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Scrolling;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>Makes the pages of the quick-play carousel once: a page per offered mode, the focused one first, and the custom game's page.</summary>
/// <param name="GameModeTemplate">Makes one unbound mode page.</param>
/// <param name="CustomGameTemplate">Makes the page that leads to a game of one's own; none for no such page.</param>
public sealed class UICarouselGameModes(Func<SceneObject> GameModeTemplate, Func<SceneObject>? CustomGameTemplate = null) : SceneBehaviour
{
    protected override void OnStarted()
    {
        var modes = ControlsGame.SelectableModes;
        var start = Math.Max(0, modes.IndexOf(App.Controls.Main.Game.Play.FocusedMode));
        var count = modes.Count + (CustomGameTemplate is null ? 0 : 1);
        var panel = Node.Require<Panel>();
        for (var i = 0; i < count; i++)
        {
            var ring = (i + start) % count;
            var page = ring < modes.Count
                ? Node.Attach(GameModeTemplate()).Hand<UIGameMode>(widget => widget.Mode = modes[ring])
                : Node.Attach(CustomGameTemplate!());
            foreach (var element in page.FindAllBelow<UICarouselElement>())
            {
                if (element.Node.Shown)
                {
                    element.CarouselElements = count;
                    element.ElementIndex = i;
                    element.panel = panel;
                }
            }
        }
    }
}
