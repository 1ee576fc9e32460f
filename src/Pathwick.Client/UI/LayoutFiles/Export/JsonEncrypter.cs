using System.IO;
using Tovek.Engine.Scenes;
using Tovek.Serialization;

namespace Pathwick.Client.UI.LayoutFiles.Export;

/// <summary>Writes a hand-built layout, at its start, to a file named after the layout's root.</summary>
public sealed class JsonEncrypter(JsonWidget json) : SceneBehaviour
{
    /// <summary>The folder to write to, and afterwards the path of the file.</summary>
    public string filePath = "/File.json";

    public void SaveToFile()
    {
        var file = Path.Combine(filePath, $"{json.Node.Name}.json");
        File.WriteAllText(file, JsonSerializer.Serialize(json.JsonData));
        filePath = file;
    }

    protected override void OnStarted() => SaveToFile();
}
