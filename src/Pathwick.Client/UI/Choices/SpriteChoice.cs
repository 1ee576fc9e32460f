using System.Collections.Generic;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Choices;

/// <summary>Shows a value as a picture of the atlas, on the sprite of the object, chosen from a table by the value.</summary>
public sealed class SpriteChoice<TValue>(IReadOnlyDictionary<TValue, string> sprites) : IChoiceDisplay<TValue>
    where TValue : notnull
{
    public void Show(SceneObject node, TValue value)
    {
        if (sprites.TryGetValue(value, out var name))
        {
            node.Require<Sprite>().SpriteName = name;
        }
        else
        {
            Log.Error($"{node.Path} has no picture for {value}");
        }
    }
}
