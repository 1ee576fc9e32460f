using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pathwick.Art;
using Pathwick.Art.Avatars;
using Pathwick.Art.Boards;
using Pathwick.Art.Items;
using Pathwick.Art.Results;
using Pathwick.Art.Sounds;

if (!Directory.Exists("art/atlases"))
{
    Console.Error.WriteLine("Run the art tool from the root of the repository.");
    return 1;
}

foreach (var folder in Directory.GetDirectories("art/atlases"))
{
    var name = Path.GetFileName(folder);
    // The lobby's atlas also holds a board of each quick-play mode, drawn from a real match.
    AtlasPacker.Write([.. Drawing.ReadAll(folder), .. name == "Lobby" ? BoardPictures.Modes : []], Output($"atlases/{name}"));
}

// A picture is drawn at its own size in pixels; a folder of them keeps its name in the assets.
foreach (var folder in Directory.GetDirectories("art").Where(folder => Path.GetFileName(folder) is "pictures" or "items"))
{
    WritePictures(Path.GetFileName(folder), Drawing.ReadAll(folder));
}

WriteDesign("PathwickBoard", "board", BoardArt.BoardSprites);
WriteDesign("PathwickToken", "token", BoardArt.TokenSprites);
AtlasPacker.Write([.. BoardArt.ControlSprites], Output("atlases/PathwickControls"));
WritePictures("pictures", [BoardPictures.Match]);
WritePictures("items", BoardPictures.Icons);
File.WriteAllText(Output("items/board-layout.json"), BoardLayoutFile.Write());
WritePictures("items", ItemArt.Pictures);
AtlasPacker.Write([.. ResultsArt.Sprites], Output("atlases/PathwickResults"));
// The match's rules panel pictures every setting, the common ones in the lobby's own drawings, without the lobby's atlas.
AtlasPacker.Write([.. SettingArt.Sprites, .. SettingArt.CommonSettings("art/atlases/Lobby")], Output("atlases/PathwickSettings"));

// The default skin of the buttons is also the atlas of the offline catalogue's buttons item. Another skin's picture must keep
// the default atlas's rectangles, since the app lays it out by them.
File.Copy(Output("atlases/Buttons.png"), Output("items/buttons-atlas.png"), overwrite: true);
AtlasPacker.Write([ButtonSkinArt.TideButton], Output("items/tide-buttons-atlas"));
if (File.ReadAllText(Output("items/tide-buttons-atlas.sprites")) != File.ReadAllText(Output("atlases/Buttons.sprites")))
{
    Console.Error.WriteLine("The tide buttons are not laid out as the default buttons.");
    return 1;
}

File.Delete(Output("items/tide-buttons-atlas.sprites"));
WritePictures("items", [ButtonSkinArt.TideIcon]);
foreach (var (name, colours) in ButtonSkinArt.Skins)
{
    File.WriteAllText(Output($"items/{name}.json"), ButtonSkinArt.Configuration(colours));
}

AvatarArt.Write(Output);
Decorations.Write(Output);
if (args.Contains("--avatar-preview"))
{
    AvatarPreview.Write(Path.Combine("artifacts", "avatar-preview.png"));
}

foreach (var (name, notes) in Score.Effects)
{
    File.WriteAllBytes(Output($"sounds/{name}.wav"), Synthesizer.ToWave(notes));
}

return 0;

static void WritePictures(string folder, IEnumerable<Drawing> drawings)
{
    foreach (var drawing in drawings)
    {
        using var picture = drawing.Render(pixelsPerUnit: 1);
        Png.Write(picture, Output($"{folder}/{drawing.Name}.png"));
    }
}

// The item of a default design is the default atlas's own picture.
static void WriteDesign(string atlas, string item, IEnumerable<Drawing> sprites)
{
    AtlasPacker.Write([.. sprites], Output($"atlases/{atlas}"));
    File.Copy(Output($"atlases/{atlas}.png"), Output($"items/{item}-atlas.png"), overwrite: true);
}

static string Output(string path)
{
    var file = Path.Combine("assets", path);
    Directory.CreateDirectory(Path.GetDirectoryName(file)!);
    return file;
}
