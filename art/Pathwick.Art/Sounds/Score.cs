/*
 * Holds the notes of each sound effect under its name, as data for a synthesizer to mix. Single
 * tones are written out, while runs of tones come from Arpeggio, which staggers their starts by a
 * fixed gap.
 */
using System.Collections.Generic;
using System.Linq;

namespace Pathwick.Art.Sounds;

/// <summary>The sound effects, all on one pentatonic scale so that they agree when they sound together.</summary>
internal static class Score
{
    /// <summary>
    /// Semitones above the A at 440 Hz, as Note counts them. A is therefore the one at 880 Hz, and
    /// A - Octave is 440 Hz itself.
    /// </summary>
    private const int C = 3, D = 5, E = 7, G = 10, A = 12, Octave = 12;

    /// <summary>
    /// Built once and shared. The gaps are shorter than the lengths, so the tones of a run overlap:
    /// the four of LevelUp start 0.08 seconds apart, and the last ends at 0.74.
    /// </summary>
    public static Dictionary<string, Note[]> Effects { get; } = new()
    {
        ["ButtonClick"] = [new(G, 0, 0.07, 0.18, Glide: -5)],
        ["Notification"] = Arpeggio(0.09, 0.35, G, C + Octave),
        ["Slide"] = [new(G - Octave, 0, 0.16, 0.14, Glide: 7, Attack: 0.03)],
        ["CoinSound"] = Arpeggio(0.05, 0.2, G + Octave, C + (2 * Octave)),
        ["OpenChest"] = [new(C - (2 * Octave), 0, 0.25, 0.35, Glide: 5), .. Arpeggio(0.07, 0.6, C, E, G, C + Octave, E + Octave)],
        ["TimerBeep"] = [new(A, 0, 0.1, 0.18)],
        ["TimerEnd"] = Arpeggio(0.12, 0.3, E, A - Octave),
        ["IncreaseProgress"] = [new(C, 0, 0.2, 0.1, Glide: 7, Attack: 0.03)],
        ["DecreaseProgress"] = [new(G, 0, 0.2, 0.1, Glide: -7, Attack: 0.03)],
        ["LevelUp"] = Arpeggio(0.08, 0.5, C, E, G, C + Octave),
        ["LevelDown"] = Arpeggio(0.11, 0.4, G, D, A - Octave),
        ["StartGame"] = Arpeggio(0.13, 0.6, G - Octave, C, G),
        ["EndGame"] = Arpeggio(0.14, 0.9, G, E, G, A, C + Octave),
        ["Aura"] = [.. new[] { C, G, D + Octave }.Select(pitch => new Note(pitch, 0, 1.4, 0.09, Attack: 0.4))],
        ["Buy"] = Arpeggio(0.06, 0.35, E + Octave, G + Octave, C + (2 * Octave)),
        ["PlayerTurn"] = Arpeggio(0.1, 0.45, E, A),
    };

    private static Note[] Arpeggio(double gap, double length, params int[] pitches) =>
        [.. pitches.Select((pitch, index) => new Note(pitch, index * gap, length, Volume: 0.2))];
}
