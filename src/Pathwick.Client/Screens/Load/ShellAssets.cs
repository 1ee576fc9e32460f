/*
 * Builds the built-in media set by listing the asset folder once and then loading just those
 * default atlases and sounds whose files are in the listing. The names looked for come from two
 * enums and from ManagerAudioClips.MainSounds, not from the folder, so an extra file is ignored. A
 * default without a file is left out of the result, and code that looks one up has to allow for a
 * missing key.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell.Media;
using Tovek.Engine.Audio;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Load;

/// <summary>The built-in atlases and sounds that the media managers are set up with.</summary>
public sealed record ShellAssets(
    IReadOnlyDictionary<InterfaceItemType, Atlas> InterfaceAtlases,
    IReadOnlyDictionary<ControlsGame.GameItemType, Atlas> GameAtlases,
    IReadOnlyList<KeyValuePair<string, SoundClip>> Sounds)
{
    /// <summary>Reads each default atlas and sound that the folder holds.</summary>
    public static ShellAssets Read(AssetFolder assets)
    {
        // Paths become relative with forward slashes, so that they equal names such as
        // "sounds/x.wav" on every platform. The set compares them case-sensitively.
        var files = Directory.EnumerateFiles(assets.Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(assets.Root, path).Replace('\\', '/')).ToHashSet();
        return new ShellAssets(
            Atlases<InterfaceItemType>(assets, files),
            Atlases<ControlsGame.GameItemType>(assets, files),
            [.. ManagerAudioClips.MainSounds.Where(name => files.Contains($"sounds/{name}.wav"))
                .Select(name => KeyValuePair.Create(name, new SoundClip(assets.Read($"sounds/{name}.wav"))))]);
    }

    /// <summary>
    /// The file name is the enum member's own name, so renaming a member changes the file that is
    /// looked for. The check needs the ".sprites" ending, while the load takes the path without it.
    /// </summary>
    private static Dictionary<T, Atlas> Atlases<T>(AssetFolder assets, HashSet<string> files)
        where T : struct, System.Enum =>
        System.Enum.GetValues<T>().Where(type => files.Contains($"atlases/{type}.sprites"))
            .ToDictionary(type => type, type => AtlasFile.Load(assets, $"atlases/{type}"));
}
