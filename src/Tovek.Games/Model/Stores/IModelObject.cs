using Tovek.Games.Managers;

namespace Tovek.Games.Data;

/// <summary>An object that the server sends for a store.</summary>
public interface IModelObject
{
    /// <summary>Enters its store, or merges into the object stored under its id, which screens may be holding.</summary>
    void SetToModel(ModelManager modelManager);

    void RemoveFromModel(ModelManager modelManager);

    /// <summary>Turns the ids it carries into stored objects; runs before <see cref="SetToModel"/>.</summary>
    void GetModelReferences(ModelManager modelManager);
}
