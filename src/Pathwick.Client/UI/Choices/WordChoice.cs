using Pathwick.Client.UI.Labels;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Choices;

/// <summary>Shows a value as the word whose key is a prefix followed by the value's name, on the label of the object.</summary>
public sealed class WordChoice<TValue>(string keyPrefix, params string[] parameters) : IChoiceDisplay<TValue>
    where TValue : notnull
{
    public string KeyOf(TValue value) => keyPrefix + value;

    public void Show(SceneObject node, TValue value) => node.Require<UILabelExtended>().Localize(KeyOf(value), parameters);
}
