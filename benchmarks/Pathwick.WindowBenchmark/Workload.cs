using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Pathwick.WindowBenchmark;

/// <summary>What both loops draw: 2,000 translucent squares over a window of 1280 x 720, all moving in every frame.</summary>
internal static class Workload
{
    public const int Side = 16;

    private const int Columns = 50;
    private const int Rows = 40;

    public static IReadOnlyList<Vector2> Centers { get; } =
        [.. Enumerable.Range(0, Columns * Rows).Select(i => new Vector2(20 + i % Columns * 25, 20 + i / Columns * 17))];

    /// <summary>The pixels of the square: half-transparent white, premultiplied.</summary>
    public static byte[] Pixels { get; } = [.. Enumerable.Repeat<byte>(128, Side * Side * 4)];

    public static Vector2 Sway(int frame) => new(frame % 8, 0);
}
