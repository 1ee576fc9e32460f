/*
 * Draws numbers from a ring of 55 integers in which each new sample replaces an old one. Setting
 * Seed runs Restart, which fills and mixes the ring; InternalSample then moves two indices one
 * step and stores the difference of their slots, which the public draws scale or trim. Two
 * machines agree only while they make the same calls in the same order, since a wide range spends
 * two samples where a narrow one spends one.
 */
using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Games;

/// <summary>Knuth's subtractive generator, from which the server and every client draw the same numbers for one seed.</summary>
/// <remarks>Every bit is protocol: the wrapping arithmetic, the rounding and the number of samples that a draw spends.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Random
{
    private const int MBIG = int.MaxValue;
    private const int MSEED = 161803398;
    private const int MZ = 0;
    private const int LastIndex = 55;
    private const int TapDistance = 21;

    // Multiplied by, because dividing by MBIG differs in the last bit for many samples.
    private const double SampleScale = 4.656612875245797e-10;

    private readonly int[] seedArray = new int[LastIndex + 1];
    private int inext;
    private int inextp;
    private int seed;

    public Random()
        : this(Environment.TickCount)
    {
    }

    public Random(int seed) => Seed = seed;

    private Random(Random source) => SetValuesFrom(source);

    /// <summary>The last seed; setting it restarts the sequence.</summary>
    [JsonProperty]
    public int Seed
    {
        get => seed;
        // Only the seed is serialized, so a deserialized generator starts at the first draw, not
        // where its source stood.
        set
        {
            seed = value;
            Restart();
        }
    }

    public int Next() => InternalSample();

    /// <summary>
    /// A maxValue of 0 returns 0, yet still spends a sample.
    /// </summary>
    public int Next(int maxValue)
    {
        RefuseIf(maxValue < 0, nameof(maxValue));
        return (int)(Sample() * maxValue);
    }

    public float Next(float maxValue) => (float)Next((double)maxValue);

    public double Next(double maxValue)
    {
        RefuseIf(maxValue < 0, nameof(maxValue));
        return Sample() * maxValue;
    }

    public int Next(int minValue, int maxValue)
    {
        RefuseIf(minValue > maxValue, nameof(minValue));
        // Widened to long because the width can exceed an int: from -2,000,000,000 to
        // 2,000,000,000 it is 4,000,000,000, which takes the two-sample path.
        var range = (long)maxValue - minValue;
        var sample = range <= int.MaxValue ? Sample() : GetSampleForLargeRange();
        // Truncates the offset before adding minValue: from -3 to 3, a sample of 0.25 gives 1.5,
        // then 1, then -2.
        return unchecked((int)((long)(sample * range) + minValue));
    }

    public float Next(float minValue, float maxValue)
    {
        RefuseIf(minValue > maxValue, nameof(minValue));
        var range = (double)maxValue - minValue;
        // The narrow branch rounds the product to float before adding minValue, the wide one adds
        // in double first; merging them could change the result.
        return range <= int.MaxValue
            ? (float)(range * Sample()) + minValue
            : (float)(range * GetSampleForLargeRange() + minValue);
    }

    public double Next(double minValue, double maxValue)
    {
        RefuseIf(minValue > maxValue, nameof(minValue));
        var range = maxValue - minValue;
        return range * (range <= double.MaxValue ? Sample() : GetSampleForLargeRange()) + minValue;
    }

    public double NextDouble() => Sample();

    public bool NextBool() => NextDouble() < 0.5;

    public void NextBytes(byte[] buffer)
    {
        ArgumentNullException.ThrowIfNull(buffer);
        for (var i = 0; i < buffer.Length; i++)
        {
            buffer[i] = unchecked((byte)InternalSample());
        }
    }

    /// <summary>Continues from where the other generator stands.</summary>
    public void SetValuesFrom(Random random)
    {
        random.seedArray.CopyTo(seedArray, 0);
        (inext, inextp, seed) = (random.inext, random.inextp, random.seed);
    }

    public Random Clone() => new(this);

    public object Clone(Dictionary<object, object> references)
    {
        if (!references.TryGetValue(this, out var copy))
        {
            // Recorded in the map, so that holders of this generator within one copied graph share
            // one copy.
            references[this] = copy = Clone();
        }

        return copy;
    }

    public void CloneValues(object obj, Dictionary<object, object> references) => (obj as Random)?.SetValuesFrom(this);

    public override bool Equals(object? obj) =>
        obj is Random other
        && (inext, inextp, seed) == (other.inext, other.inextp, other.seed)
        && seedArray.AsSpan().SequenceEqual(other.seedArray);

    // The state changes with every draw, so only the identity makes a stable hash.
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static void RefuseIf(bool isOutOfRange, string parameterName)
    {
        if (isOutOfRange)
        {
            throw new ArgumentOutOfRangeException(parameterName);
        }
    }

    private static int Subtract(int left, int right)
    {
        var difference = unchecked(left - right);
        // A negative difference gains MBIG once: 5 - 9 gives -4, which becomes 2147483643.
        return difference < MZ ? difference + MBIG : difference;
    }

    private static int After(int index) => index < LastIndex ? index + 1 : 1;

    private void Restart()
    {
        // Math.Abs would throw for int.MinValue, so that seed counts as int.MaxValue; a seed and
        // its negative give the same sequence.
        var mj = MSEED - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        var mk = 1;
        seedArray[LastIndex] = mj;
        for (var i = 1; i < LastIndex; i++)
        {
            // 21 and 55 share no divisor, so the steps 21, 42, 8 and so on reach slots 1 to 54
            // once each.
            seedArray[TapDistance * i % LastIndex] = mk;
            (mj, mk) = (mk, Subtract(mj, mk));
        }

        for (var round = 0; round < 4; round++)
        {
            for (var i = 1; i <= LastIndex; i++)
            {
                // The partner lies 31 slots ahead and wraps within 1 to 55: slot 1 takes 32, slot
                // 25 takes 1.
                seedArray[i] = Subtract(seedArray[i], seedArray[1 + (i + 30) % LastIndex]);
            }
        }

        (inext, inextp) = (0, TapDistance);
    }

    private int InternalSample()
    {
        (inext, inextp) = (After(inext), After(inextp));
        // The cap at MBIG - 1 keeps Sample below 1.
        return seedArray[inext] = Math.Min(Subtract(seedArray[inext], seedArray[inextp]), MBIG - 1);
    }

    private double Sample() => InternalSample() * SampleScale;

    private double GetSampleForLargeRange()
    {
        var magnitude = InternalSample();
        // The second sample lends only its parity, as the sign.
        var sample = InternalSample() % 2 == 0 ? -magnitude : magnitude;
        // Shifts the signed sample to 0 through 4294967292 and divides by 4294967293, so the
        // result stays below 1.
        return (sample + (MBIG - 1.0)) / (2.0 * MBIG - 1);
    }
}
