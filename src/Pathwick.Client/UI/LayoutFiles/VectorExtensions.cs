using System.Numerics;

namespace Pathwick.Client.UI.LayoutFiles;

/// <summary>Converts between the vectors of a layout file and those of the engine, component by component.</summary>
public static class VectorExtensions
{
    public static JsonVector3 ToJson(this Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };

    public static JsonVector4 ToJson(this Vector4 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z, w = vector.W };

    public static JsonVector4 ToJson(this Quaternion rotation) => rotation.AsVector4().ToJson();

    public static Vector3 ToVector3(this JsonVector3 vector) => new(vector.x, vector.y, vector.z);

    public static Vector4 ToVector4(this JsonVector4 vector) => new(vector.ToVector3(), vector.w);

    public static Quaternion ToQuaternion(this JsonVector4 vector) => vector.ToVector4().AsQuaternion();
}
