/*
 * Renders notes into one buffer of samples and writes it out behind a wave header. Mix adds each
 * note to its own stretch of the buffer, so overlapping notes sum up, and ToWave limits the sum
 * when it converts it to 16 bits.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;

namespace Pathwick.Art.Sounds;

/// <summary>Turns notes into a 16-bit mono wave file.</summary>
internal static class Synthesizer
{
    private const int SampleRate = 22050;

    public static byte[] ToWave(IReadOnlyList<Note> notes)
    {
        // Lasts until the latest note ends; the extra sample leaves room for rounding. Max throws
        // if there are no notes.
        var samples = new double[(int)(notes.Max(note => note.At + note.Length) * SampleRate) + 1];
        foreach (var note in notes)
        {
            Mix(note, samples.AsSpan((int)(note.At * SampleRate), (int)(note.Length * SampleRate)));
        }

        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        WriteHeader(writer, samples.Length * sizeof(short));
        foreach (var sample in samples)
        {
            // Tanh keeps the sum within -1 and 1, so loud overlaps are squeezed and cannot
            // overflow a short; a quiet 0.2 stays at about 0.197.
            writer.Write((short)(Math.Tanh(sample) * short.MaxValue));
        }

        return file.ToArray();
    }

    private static void Mix(Note note, Span<double> samples)
    {
        // Summed sample by sample, so that the wave stays continuous while a glide changes its
        // frequency.
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            // A linear swell times a cubic decay, which is down to an eighth halfway through.
            // Attack must be above zero, or the first sample is zero divided by zero.
            var envelope = Math.Min(1, i / (note.Attack * SampleRate)) * Math.Pow(1 - progress, 3);
            phase += Math.Tau * 440 * Math.Pow(2, (note.Pitch + (note.Glide * progress)) / 12) / SampleRate;

            // The overtone dies sooner than the tone, as on a struck bar.
            samples[i] += note.Volume * envelope * (Math.Sin(phase) + (0.25 * envelope * Math.Sin(2 * phase)));
        }
    }

    private static void WriteHeader(BinaryWriter writer, int dataLength)
    {
        // The constants' types set the field widths: a short is written as two bytes, an int as
        // four.
        const short Uncompressed = 1, Channels = 1, BytesPerSample = sizeof(short);

        writer.Write("RIFF"u8);
        // The size counts what follows its own field: the 36 remaining header bytes and the
        // samples.
        writer.Write(36 + dataLength);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        // Without the cast the product is an int and would take four bytes, shifting the rest of
        // the header.
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataLength);
    }
}
