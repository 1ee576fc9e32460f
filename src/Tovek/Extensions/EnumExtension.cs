using System;

namespace Tovek;

/// <summary>Turns texts and numbers into enumeration values; names match whatever their case.</summary>
public static class EnumExtension
{
    public static T ToEnum<T>(this string? val)
        where T : struct => val.ToEnum(default(T));

    /// <summary>Parses a name, a list of names or a number; answers <paramref name="defaultValue"/> for anything else.</summary>
    public static T ToEnum<T>(this string? val, T defaultValue)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException("T must be an enumerated type");
        }

        return Enum.TryParse<T>(val, ignoreCase: true, out var value) ? value : defaultValue;
    }

    public static object ToEnumOfType(this int val, Type enumType) => Enum.ToObject(enumType, val);

    public static object ToEnumOfType(this long val, Type enumType) => Enum.ToObject(enumType, val);

    public static object ToEnumOfType(this string val, Type enumType) => Enum.Parse(enumType, val, ignoreCase: true);
}
