using System.Numerics;

namespace Tovek.Engine.Graphics;

/// <summary>The four lines that part a sliced picture along one axis, and the texture coordinate at each.</summary>
public readonly record struct SliceAxis(Vector4 Places, Vector4 Sources)
{
    /// <summary>Keeps what lies between two fractions of the length; the slices outside collapse at the cut.</summary>
    public SliceAxis Cut(float from, float to)
    {
        var (low, high) = (float.Lerp(Places.X, Places.W, from), float.Lerp(Places.X, Places.W, to));
        var (places, sources) = (Places, Sources);
        for (var line = 0; line < 4; line++)
        {
            if (Places[line] < low || Places[line] > high)
            {
                places[line] = Places[line] < low ? low : high;
                sources[line] = SourceAt(places[line]);
            }
        }

        return new SliceAxis(places, sources);
    }

    private float SourceAt(float place)
    {
        var slice = place <= Places.Y ? 0 : place <= Places.Z ? 1 : 2;
        var length = Places[slice + 1] - Places[slice];
        return float.Lerp(Sources[slice], Sources[slice + 1], length > 0 ? (place - Places[slice]) / length : 0);
    }
}
