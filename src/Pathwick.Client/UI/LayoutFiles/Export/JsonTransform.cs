/*
 * Copies its object's position, depth, angle and scale into the record whenever the record is
 * read, then lets the base getter add the name and children.
 */
using System.Numerics;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Also exports the place of its object.</summary>
public class JsonTransform<T> : JsonSceneNode<T>
    where T : JsonTransformData, new()
{
    public override T Data
    {
        get
        {
            data.localPosition = new Vector3(Node.Position, Node.Z).ToJson();
            data.localRotation = Degrees.ToQuaternion(Node.Angle).ToJson();
            data.localScale = new Vector3(Node.Scale, 1).ToJson();
            return base.Data;
        }
    }
}
