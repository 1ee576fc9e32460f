/*
 * Attaches one object from the template to the node for each value of ColorType when the behaviour
 * starts. Each gets its colour, and its carousel elements get the panel, their position and the
 * total.
 */
using System;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Scrolling;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>Builds the endless strip of every colour, once, on the clipping panel of its object.</summary>
public sealed class UICarouselColors(Func<SceneObject> colorTypeTemplate) : SceneBehaviour
{
    protected override void OnStarted()
    {
        var panel = Node.Require<Panel>();
        // GetValues sorts by the numeric value of the constants, so that value, not the order of
        // declaration, sets the place in the strip.
        var types = Enum.GetValues<ColorType>();
        for (var k = 0; k < types.Length; k++)
        {
            var type = types[k];
            var element = Node.Attach(colorTypeTemplate());
            element.Hand<UIAvatarColorType>(widget => widget.Type = type);
            foreach (var carouselElement in element.FindAllBelow<UICarouselElement>())
            {
                carouselElement.panel = panel;
                carouselElement.ElementIndex = k;
                carouselElement.CarouselElements = types.Length;
            }
        }
    }
}
