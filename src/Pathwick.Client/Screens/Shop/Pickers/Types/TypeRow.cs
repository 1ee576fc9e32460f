using System;
using System.Collections.Generic;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>A plain row of one entry per item type, such as the bar that opens under a type header.</summary>
internal static class TypeRow
{
    public static void Build(SceneObject node, IReadOnlyList<string> types, Func<SceneObject> template)
    {
        foreach (var type in types)
        {
            node.Attach(template()).HandType(type);
        }
    }
}
