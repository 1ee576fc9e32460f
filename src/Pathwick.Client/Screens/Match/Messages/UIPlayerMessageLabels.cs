using System.Collections.Generic;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>The texts of one class of quick messages, by message name, kept with the panel that offers them.</summary>
/// <remarks>It only holds the table: the widgets of each message find their text by its key.</remarks>
public sealed class UIPlayerMessageLabels(MessageClass messageClass, IReadOnlyDictionary<string, string> labels) : SceneBehaviour
{
    public MessageClass messageClass = messageClass;
    public IReadOnlyDictionary<string, string> labels = labels;
}
