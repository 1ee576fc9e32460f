using System;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>Quick play: a carousel of the offered modes, which opens on the mode last chosen, and the page of a custom game after them.</summary>
public static class QuickPlayPage
{
    /// <param name="more">Makes a further button for the custom game's page.</param>
    public static SceneObject Build(Func<SceneObject> more) => Themed.Carousel(
        "Modes",
        ModePage.Width,
        ModePage.Height,
        ControlsGame.SelectableModes.Count + 1,
        new UICarouselGameModes(ModePage.Build, () => CustomPage.Build(more())),
        new UICenterOnGameMode());
}
