/*
 * Takes the place of the network for item files in offline runs. The constants name the addresses,
 * File turns one into a WebFile for the catalogue, and Files maps it to the picture or layout in
 * the assets. When the client fetches an address, GetAsync has Serve look it up, read the asset
 * and encipher it, then hands over the reply through the stage's queue. A new item file needs both
 * its address and an entry in Files, or the fetch ends in "not found".
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Device.Network;
using Pathwick.Client.Shell;
using Tovek.Cryptography;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;

namespace Pathwick.DevTools.Items;

/// <summary>Serves the offline item files from the assets, enciphered as the file server sends them.</summary>
/// <remarks>
/// The last segment of an address is the cipher's initialisation vector, so it is 16 bytes long; and since a stored item
/// file is never fetched again, a changed picture needs a new address.
/// </remarks>
public sealed class OfflineItemFiles(AssetFolder assets) : IHttp
{
    public const string Host = "https://files.pathwick.example/items/";

    /// <summary>
    /// The spellings differ from the asset names to come to exactly 16 ASCII characters, one byte
    /// each: "buttons-atlas.png" would have 17, so the address says "atls", while "wings-icon.png"
    /// has 14 and gains "01".
    /// </summary>
    public const string ButtonsIcon = "buttons-icon.png";
    public const string ButtonsAtlas = "buttons-atls.png";
    public const string ButtonsColors = "buttons-cfg.json";
    public const string TideButtonsIcon = "tide-icon001.png";
    public const string TideButtonsAtlas = "tide-atlas01.png";
    public const string TideButtonsColors = "tide-config.json";
    public const string WingsIcon = "wings-icon01.png";
    public const string WingsAtlas = "wings-atlas1.png";
    public const string CrownIcon = "crown-icon01.png";
    public const string CrownAtlas = "crown-atlas1.png";
    public const string BoardsIcon = "xboard-icon0.png";
    public const string ChestIcon = "chest-icon00.png";
    public const string BrindleIcon = "brindle-icon.png";
    public const string CorvaneIcon = "corvane-icon.png";
    public const string BoardIcon = "pwboard-icon.png";
    public const string BoardAtlas = "pwboard-atls.png";
    public const string BoardLayout = "pwboard-lay.json";
    public const string TokenIcon = "pwtoken-icon.png";
    public const string TokenAtlas = "pwtoken-atls.png";

    /// <summary>
    /// Static fields are initialised in the order they are written, so the masks must stand above
    /// the layers that take them, and both above Files, which reads them for its keys. Moved below,
    /// they would still be null at that point.
    /// </summary>
    private static readonly string[] BackgroundMasks = ["bgmask-area0.png", "bgmask-area1.png", "bgmask-area2.png"];

    /// <summary>
    /// Both backgrounds share the one mask array, so a change to its order or length affects the
    /// colour slots of both.
    /// </summary>
    public static readonly Layer Background000 = new("backgrnd-000.png", BackgroundMasks);
    public static readonly Layer Background001 = new("backgrnd-001.png", BackgroundMasks);
    /// <summary>
    /// An empty list means that the layer has no masks and so no colour slots.
    /// </summary>
    public static readonly Layer Body000 = new("body-layer00.png", []);
    public static readonly Layer Head000 = new("head-layer00.png", []);
    public static readonly Layer Hair000 = new("hair-layer00.png", []);

    /// <summary>The file under "assets/items/" that each address names by its last segment.</summary>
    public static readonly IReadOnlyDictionary<string, string> Files = new Dictionary<string, string>
    {
        [ButtonsIcon] = "buttons-icon.png",
        [ButtonsAtlas] = "buttons-atlas.png",
        [ButtonsColors] = "buttons-colors.json",
        [TideButtonsIcon] = "tide-buttons-icon.png",
        [TideButtonsAtlas] = "tide-buttons-atlas.png",
        [TideButtonsColors] = "tide-buttons-colors.json",
        [WingsIcon] = "wings-icon.png",
        [WingsAtlas] = "wings-atlas.png",
        [CrownIcon] = "crown-icon.png",
        [CrownAtlas] = "crown-atlas.png",
        [BoardsIcon] = "boards-icon.png",
        [ChestIcon] = "chest-icon.png",
        [BrindleIcon] = "brindle-icon.png",
        [CorvaneIcon] = "corvane-icon.png",
        [BoardIcon] = "board-icon.png",
        [BoardAtlas] = "board-atlas.png",
        [BoardLayout] = "board-layout.json",
        [TokenIcon] = "token-icon.png",
        [TokenAtlas] = "token-atlas.png",
        [Background000.Image] = "background-000.png",
        [Background001.Image] = "background-001.png",
        [BackgroundMasks[0]] = "background-mask-0.png",
        [BackgroundMasks[1]] = "background-mask-1.png",
        [BackgroundMasks[2]] = "background-mask-2.png",
        [Body000.Image] = "body-000.png",
        [Head000.Image] = "head-000.png",
        [Hair000.Image] = "hair-000.png",
    };

    /// <summary>
    /// The segment should be a key of Files; nothing checks it here, and a wrong one shows up later
    /// as a failed fetch.
    /// </summary>
    public static WebFile File(string segment) => new() { Url = Host + segment, Version = 0 };

    /// <summary>Answers in a later frame: the enciphered file for one of its addresses, and "not found" for any other.</summary>
    public Task<HttpAnswer> GetAsync(Uri address, CancellationToken cancellation)
    {
        // Code awaiting the answer is not run inside the posted callback when the result is set,
        // but scheduled separately.
        var answer = new TaskCompletionSource<HttpAnswer>(TaskCreationOptions.RunContinuationsAsynchronously);
        // Reading and enciphering happen here, during the call; what waits for the post is the
        // delivery alone. An exception that Serve does not handle therefore leaves GetAsync
        // directly instead of through the task.
        var reply = Serve(address);
        Stage.Current.Post(() => answer.TrySetResult(reply));
        return answer.Task;
    }

    private HttpAnswer Serve(Uri address)
    {
        var text = address.AbsoluteUri;
        // Everything after the host part must equal a key exactly, including case, so an added
        // query or subfolder also gives "not found".
        if (!text.StartsWith(Host, StringComparison.Ordinal) || !Files.TryGetValue(text[Host.Length..], out var file))
        {
            return new HttpAnswer(HttpStatusCode.NotFound, []);
        }

        byte[] bytes;
        // A missing file or folder raises a kind of IOException, so an entry in Files without its
        // asset answers like an unknown address. Other exceptions pass to the caller.
        try
        {
            bytes = assets.Read(Path.Combine("items", file));
        }
        catch (IOException)
        {
            return new HttpAnswer(HttpStatusCode.NotFound, []);
        }

        // The key comes from the current settings and the vector from the address's last segment,
        // so the reader needs the same password and the same segment to decipher. UseOfflineDevice
        // changes the data folder alone and leaves that password as it was.
        using var cipher = new SymmetricEncrypter(App.Settings.FilesPassword);
        return new HttpAnswer(HttpStatusCode.OK, cipher.Encrypt(bytes, text[Host.Length..]));
    }

    /// <summary>An avatar layer's picture and the masks of its colour slots, in slot order.</summary>
    public sealed record Layer(string Image, IReadOnlyList<string> Masks);
}
