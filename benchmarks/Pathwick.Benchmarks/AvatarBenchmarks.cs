/*
 * Measures ColorizeLayer on synthetic pixels that are built once, outside the measured time.
 */
using System.Linq;
using BenchmarkDotNet.Attributes;
using Pathwick.Client.Screens.Shop.Avatars;
using Tovek.Engine.Graphics;

namespace Pathwick.Benchmarks;

/// <summary>Colouring one avatar layer through three masks, as a worker does it.</summary>
public class AvatarBenchmarks
{
    private const int Pixels = ManagerAvatars.WIDTH * ManagerAvatars.HEIGHT;

    /// <summary>
    /// Colours vary in a cycle of seven pixels, and the last component is 0 at each third one.
    /// </summary>
    private readonly Color[] layer = [.. Enumerable.Range(0, Pixels).Select(i => new Color(i % 7 / 7f, 0.5f, 0.3f, i % 3 == 0 ? 0 : 1))];
    /// <summary>
    /// Each mask is shifted by one pixel, so that any pixel is white in exactly one of the three.
    /// </summary>
    private readonly Color[]?[] masks =
    [
        .. Enumerable.Range(0, 3).Select(k => Enumerable.Range(0, Pixels).Select(i => (i + k) % 3 == 0 ? Color.White : Color.Black).ToArray()),
    ];

    private readonly Color?[] colors = [new Color(1, 0, 0), new Color(0, 1, 0), new Color(0, 0, 1)];

    [Benchmark]
    public Color[] ColorizeThreeMasks() => ManagerAvatars.ColorizeLayer(layer, masks, colors);
}
