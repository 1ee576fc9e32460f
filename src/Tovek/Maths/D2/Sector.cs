/*
 * Holds the span of directions that the arcs of the maths kit test points against. The
 * constructor, SetExtension and CloneValuesTo write the width through the Extension setter, so a
 * stored width is neither negative nor above a full turn. ContainsAngle works out both ends afresh
 * from the middle and the width, which lets Rotate move the middle alone.
 */
using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Tovek.Maths.D2;

/// <summary>A range of directions: a middle direction and a full width, both ends included.</summary>
public sealed class Sector : Clonable
{
    private double extension;

    public Sector()
    {
        Orientation = Angle.Zero;
    }

    public Sector(Angle orientation, double extension)
    {
        Orientation = orientation;
        Extension = extension;
    }

    public Angle Orientation { get; set; }

    /// <summary>The full width in radians, from 0 to a full turn; a refused width leaves the former one stored.</summary>
    public double Extension
    {
        get => extension;
        set
        {
            if (value < 0)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Extension cannot be negative");
            }

            if (value > Mathf.PI_DOUBLE)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Extension cannot be gretaer than 2*PI");
            }

            extension = value;
        }
    }

    public void SetExtension(double extension) => Extension = extension;

    public void Rotate(Angle angle) => Orientation += angle;

    /// <summary>Whether the direction lies in the range, compared exactly on the stored radians.</summary>
    public bool ContainsAngle(Angle angle)
    {
        // At a full turn both ends fall on the same direction, so the comparisons below could not
        // tell the range from an empty one.
        if (extension >= Mathf.PI_DOUBLE)
        {
            return true;
        }

        // With no width, start and end both equal the middle; the last line would then accept
        // every angle.
        if (extension == 0)
        {
            return Orientation == angle;
        }

        var middle = Orientation.Rad;
        var start = Mathf.Mod(middle - (extension * 0.5), Mathf.PI_DOUBLE);
        var end = Mathf.Mod(middle + (extension * 0.5), Mathf.PI_DOUBLE);
        // Mod has brought both ends into one turn, so this order means the range does not cross
        // direction 0 and the angle must meet both bounds.
        if (start < middle && middle < end)
        {
            return start <= angle.Rad && angle.Rad <= end;
        }

        // A range across 0 needs one bound only: middle 0 and width 1 give start 5.78 and end 0.5,
        // so 6 and 0.2 both lie inside.
        return angle.Rad >= start || angle.Rad <= end;
    }

    public override bool Equals(object? obj) =>
        obj is Sector other && other.Orientation == Orientation && Mathf.EqualsAprox(extension, other.extension);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override object CreateInstance() => new Sector();

    protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
    {
        if (obj is Sector copy)
        {
            copy.Orientation = Orientation;
            copy.Extension = extension;
        }
    }
}
