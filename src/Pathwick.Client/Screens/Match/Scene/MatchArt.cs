using System.Runtime.CompilerServices;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The pictures of the board screen: the default designs of the board and the token, and the icons of its buttons.</summary>
public sealed record MatchArt(Atlas Board, Atlas Token, Atlas Controls)
{
    public const string BoardAtlas = "PathwickBoard";
    public const string TokenAtlas = "PathwickToken";
    public const string ControlsAtlas = "PathwickControls";

    // Read once for each folder: every match screen shows the same default designs.
    private static readonly ConditionalWeakTable<AssetFolder, MatchArt> Loaded = [];

    public static MatchArt Load(AssetFolder assets) =>
        Loaded.GetValue(assets, static folder => new(ReadAtlas(folder, BoardAtlas), ReadAtlas(folder, TokenAtlas), ReadAtlas(folder, ControlsAtlas)));

    public static Atlas ReadAtlas(AssetFolder assets, string name) => AtlasFile.Load(assets, $"atlases/{name}");
}
