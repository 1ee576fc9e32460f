using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>The pictures of one class of quick messages, by message name, kept with the panel that offers them.</summary>
/// <remarks>It only holds the tables: the widgets of each message carry their own.</remarks>
public sealed class UIPlayerMessageSprites(MessageClass messageClass, IReadOnlyDictionary<string, Atlas> atlases, IReadOnlyDictionary<string, string> sprites)
    : SceneBehaviour
{
    public MessageClass messageClass = messageClass;
    public IReadOnlyDictionary<string, Atlas> atlases = atlases;
    public IReadOnlyDictionary<string, string> sprites = sprites;
}
