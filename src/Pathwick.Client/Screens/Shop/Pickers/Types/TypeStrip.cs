/*
 * Repeats the type list as numbered elements on a node that must carry a Panel, handing each
 * element its type, index and panel as it is attached.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Scrolling;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Builds the endless strip of a type carousel: whole passes over the types until they cover the window and two more.</summary>
internal static class TypeStrip
{
    public static void Build(SceneObject node, IReadOnlyList<string> types, Func<SceneObject> template)
    {
        var panel = node.Require<Panel>();
        var (room, widest, count) = (panel.Size.X, 0f, 0);
        // With a panel 300 wide and three types of 100 each, room goes from 300 to 0 to -300, and
        // the loop ends after two passes because -300 is not above -200.
        do
        {
            var passWidth = 0f;
            foreach (var type in types)
            {
                var element = node.Attach(template());
                element.Name += count;
                element.HandType(type);
                foreach (var carouselElement in element.FindAllBelow<UICarouselElement>())
                {
                    carouselElement.ElementIndex = count;
                    carouselElement.panel = panel;
                }

                var width = element.Find<Widget>()?.Width ?? 0;
                (room, widest, passWidth, count) = (room - width, Math.Max(widest, width), passWidth + width, count + 1);
            }

            // Elements without width would never cover the window.
            if (passWidth <= 0)
            {
                // The pass just attached stays; an empty type list also ends here, with count 0.
                break;
            }
        }
        while (room > -2 * widest);

        // The total is known only after the last pass, so the elements get it in a second walk.
        foreach (var child in node.Children)
        {
            if (child.Find<UICarouselElement>() is { } carouselElement)
            {
                carouselElement.CarouselElements = count;
            }
        }
    }
}
