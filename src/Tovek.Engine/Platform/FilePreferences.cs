using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Tovek.Engine.Logging;

namespace Tovek.Engine.Platform;

/// <summary>Preferences kept in a JSON file from one run to the next; a missing or unreadable file counts as empty.</summary>
public sealed class FilePreferences(string path) : MemoryPreferences
{
    public override void Save()
    {
        // Written aside and then moved into place, so that a crash cannot leave half a file.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(draft, JsonSerializer.SerializeToUtf8Bytes(Entries));
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be saved: {failure.Message}");
        }
    }

    protected override Dictionary<string, object> Load()
    {
        var entries = new Dictionary<string, object>();
        try
        {
            var json = File.Exists(path) ? File.ReadAllText(path) : "{}";
            foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [])
            {
                if (value.ValueKind == JsonValueKind.String)
                {
                    entries[key] = value.ToString();
                }
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                {
                    entries[key] = number;
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read: {failure.Message}");
        }

        return entries;
    }
}
