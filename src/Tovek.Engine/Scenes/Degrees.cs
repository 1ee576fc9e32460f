using System;
using System.Numerics;

namespace Tovek.Engine.Scenes;

/// <summary>Angles about the screen's normal, in degrees counted anticlockwise.</summary>
public static class Degrees
{
    /// <summary>The same direction, from 0 up to but never 360.</summary>
    public static float Normalize(float degrees)
    {
        var rest = degrees % 360;
        var turned = rest < 0 ? rest + 360 : rest;
        return turned is > 0 and < 360 ? turned : 0;
    }

    /// <summary>A rotation whose quarter turns are exact, so that turned tiles still abut.</summary>
    public static Matrix3x2 ToMatrix(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Matrix3x2(cos, sin, -sin, cos, 0, 0);
    }

    public static Quaternion ToQuaternion(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 360);
        return new Quaternion(0, 0, sin, cos);
    }

    /// <summary>The turn about the normal that a quaternion holds; an all-zero one holds none.</summary>
    public static float FromQuaternion(Quaternion rotation)
    {
        var degrees = double.RadiansToDegrees(2 * Math.Atan2(rotation.Z, rotation.W));

        // Files hold few decimals, and a quarter turn must read back as a whole number.
        return Normalize((float)Math.Round(degrees, 3));
    }
}
