using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Choices;

/// <summary>How an object shows which of a few values holds: a word, a picture.</summary>
public interface IChoiceDisplay<in TValue>
{
    void Show(SceneObject node, TValue value);
}
