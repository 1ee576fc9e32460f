using System;
using System.Numerics;

namespace Tovek.Engine.Graphics;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>The opaque colour written 0xRRGGBB.</summary>
    public static Color FromRgb(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => From(new Vector4(r, g, b, a) / 255);

    /// <summary>Blends two colours; an amount outside 0 to 1 goes beyond them.</summary>
    public static Color Lerp(Color from, Color to, float amount) => From(Vector4.Lerp(from.Channels, to.Channels, amount));

    public static Color operator *(Color left, Color right) => From(left.Channels * right.Channels);

    private Vector4 Channels => new(R, G, B, A);

    /// <summary>Eight bits per channel, red in the lowest byte and alpha in the highest.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
