using System;
using System.IO;
using System.Linq;
using Pathwick.Art;
using Pathwick.Art.Sounds;

if (!Directory.Exists("art/atlases"))
{
    Console.Error.WriteLine("Run the art tool from the root of the repository.");
    return 1;
}

foreach (var folder in Directory.GetDirectories("art/atlases"))
{
    var name = Path.GetFileName(folder);
    AtlasPacker.Write([.. Drawing.ReadAll(folder)], Output($"atlases/{name}"));
}

// A picture is drawn at its own size in pixels; a folder of them keeps its name in the assets.
foreach (var folder in Directory.GetDirectories("art").Where(folder => Path.GetFileName(folder) is "pictures" or "items"))
{
    foreach (var drawing in Drawing.ReadAll(folder))
    {
        using var picture = drawing.Render(pixelsPerUnit: 1);
        Png.Write(picture, Output($"{Path.GetFileName(folder)}/{drawing.Name}.png"));
    }
}

foreach (var (name, notes) in Score.Effects)
{
    File.WriteAllBytes(Output($"sounds/{name}.wav"), Synthesizer.ToWave(notes));
}

return 0;

static string Output(string path)
{
    var file = Path.Combine("assets", path);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    return file;
}
