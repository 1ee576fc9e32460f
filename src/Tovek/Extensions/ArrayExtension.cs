/*
 * Looks a value up by its type's default equality, through Array.IndexOf.
 */
using System;

namespace Tovek;

/// <summary>Searches arrays.</summary>
public static class ArrayExtension
{
    public static bool Contains<T>(this T[] array, T value) => Array.IndexOf(array, value) >= 0;
}
