namespace Tovek.Engine.Scenes;

/// <summary>Something that can be listed inside an object when a tree is written out: a component or a child.</summary>
public interface IScenePart
{
    void AddTo(SceneObject target);
}
