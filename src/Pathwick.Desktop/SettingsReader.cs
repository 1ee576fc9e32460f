/*
 * Fills an AppSettings by reflection: each property with a public setter takes the text stored
 * under its own name, converted to its type. Read layers the sources, stops at the first text that
 * does not convert, then lets the settings check themselves through FindFault. Exactly one half of
 * the returned pair is null, so a caller may test either.
 */
using System;
using System.Globalization;
using System.IO;
using System.Linq;
using System.Reflection;
using Microsoft.Extensions.Configuration;
using Pathwick.Client.Shell;

namespace Pathwick.Desktop;

/// <summary>Reads the settings from "appsettings.json" beside the program, then from environment variables that begin with
/// "PATHWICK_", then from the command line; a later source wins.</summary>
public static class SettingsReader
{
    public const string File = "appsettings.json";
    public const string EnvironmentPrefix = "PATHWICK_";

    /// <summary>The settings, or the one line that names the first setting that cannot be used, never with its value.</summary>
    public static (AppSettings? Settings, string? Fault) Read(string folder, string[] arguments)
    {
        IConfiguration configuration;
        try
        {
            // The prefix is cut off before names are matched, so PATHWICK_X supplies X; a missing
            // file is no error.
            configuration = new ConfigurationBuilder()
                .SetBasePath(folder)
                .AddJsonFile(File, optional: true)
                .AddEnvironmentVariables(EnvironmentPrefix)
                .AddCommandLine(arguments)
                .Build();
        }
        catch (Exception failure) when (failure is InvalidDataException or FormatException or IOException)
        {
            return (null, $"The settings file {File} cannot be read.");
        }

        var settings = new AppSettings();
        foreach (var property in typeof(AppSettings).GetProperties().Where(property => property.SetMethod?.IsPublic == true))
        {
            if (configuration[property.Name] is not { } text)
            {
                // A name that no source gives keeps the default from AppSettings.
                continue;
            }

            if (!TryConvert(text, property.PropertyType, out var value))
            {
                return (null, $"The setting {property.Name} must be {Kind(property)}.");
            }

            property.SetValue(settings, value);
        }

        return settings.FindFault() is { } fault ? (null, fault) : (settings, null);
    }

    /// <summary>
    /// Parses in the invariant culture, so 1.5 reads alike on every machine; 1e3 is 1000 for a
    /// float but is refused for an int. Types other than string, int and float are refused, so a
    /// property of a new type needs a branch here.
    /// </summary>
    private static bool TryConvert(string text, Type type, out object? value)
    {
        value = null;
        if (type == typeof(string))
        {
            value = text;
        }
        else if (type == typeof(int) && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole))
        {
            value = whole;
        }
        else if (type == typeof(float) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
        {
            value = number;
        }

        return value is not null;
    }

    /// <summary>
    /// A string never fails to convert, so it needs no wording here.
    /// </summary>
    private static string Kind(PropertyInfo property) => property.PropertyType == typeof(int) ? "a whole number" : "a number";
}
