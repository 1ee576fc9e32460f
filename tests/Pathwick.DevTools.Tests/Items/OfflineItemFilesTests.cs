/*
 * Checks the item files that the offline server hands out in place of a download. The catalogue
 * tests tie addresses to OfflineItemFiles.Files, which maps the last segment of an address to a
 * file name, and to the assets on disk read through AssetFolder. Other tests compare images with
 * the default atlases and read the colour settings of button skins. The last one requests files
 * directly and steps frames by hand to see when and in what form they arrive.
 */
using System;
using System.IO;
using System.Linq;
using System.Net;
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using Pathwick.Client.Shell;
using Pathwick.DevTools.Items;
using Tovek.Cryptography;
using Tovek.Engine.Graphics;
using Tovek.Engine.Platform;
using Tovek.Games.Data.Items;

namespace Pathwick.DevTools.Tests.Items;

public sealed class OfflineItemFilesTests
{
    /// <summary>
    /// The same key goes into the app settings and the decrypter; if the two differed, the body
    /// could not be read back.
    /// </summary>
    private const string Key = "0123456789abcdefghijklmnopqrstuv";

    [Fact]
    public void Every_address_of_the_catalogue_names_a_file_by_a_sixteen_byte_segment()
    {
        using var server = new OfflineServer();
        var items = App.ItemModel!.Elements.ToList();
        // Addresses sit in several places: item files, the images and masks of avatar layers, and
        // app icons. Several entries may use one file, so duplicates are removed before counting.
        var addresses = items.SelectMany(item => item.Files.Select(file => file.Value))
            .Concat(items.OfType<AvatarItem>().SelectMany(item => item.Layers)
                .SelectMany(layer => layer.Masks.Select(mask => mask.Image!).Append(layer.Image!)))
            .Concat(App.GameAppModel!.Elements.Select(app => app.Icon!))
            .Select(file => file.Url)
            .Distinct()
            .ToList();

        // Equal counts catch a file that no catalogue entry uses, while the lookup below catches
        // an address without a file.
        Assert.Equal(OfflineItemFiles.Files.Count, addresses.Count);
        Assert.All(addresses, address =>
        {
            var uri = new Uri(address);
            Assert.Equal("https", uri.Scheme);
            Assert.EndsWith(".example", uri.Host, StringComparison.Ordinal);
            Assert.Empty(uri.Query);
            // The length is counted in UTF-8 bytes, not characters. The segment is also what
            // Decrypt receives beside the body, so renaming a file address must keep its sixteen
            // bytes.
            Assert.Equal(16, Encoding.UTF8.GetByteCount(uri.Segments[^1]));
            Assert.True(File.Exists(Path.Combine(new AssetFolder().Root, "items", OfflineItemFiles.Files[uri.Segments[^1]])));
        });
    }

    [Theory]
    [InlineData(OfflineItemFiles.ButtonsAtlas, "Buttons")]
    [InlineData(OfflineItemFiles.TideButtonsAtlas, "Buttons")]
    [InlineData(OfflineItemFiles.CrownAtlas, "Crown")]
    [InlineData(OfflineItemFiles.WingsAtlas, "Wings")]
    [InlineData(OfflineItemFiles.BoardAtlas, "PathwickBoard")]
    [InlineData(OfflineItemFiles.TokenAtlas, "PathwickToken")]
    public void An_atlas_item_has_the_size_of_the_default_atlas_of_its_type(string segment, string type)
    {
        var assets = new AssetFolder();

        // Both images have to decode before their sizes are compared. A skin's atlas takes the
        // place of the default one, so it must keep the same width and height.
        Assert.True(Texture.TryDecode(assets.Read($"items/{OfflineItemFiles.Files[segment]}"), out var atlas));
        Assert.True(Texture.TryDecode(assets.Read($"atlases/{type}.png"), out var standard));
        Assert.Equal((standard.Width, standard.Height), (atlas.Width, atlas.Height));
    }

    [Fact]
    public void Every_button_skin_gives_each_kind_of_button_a_colour_and_one_of_them_is_on_sale()
    {
        using var server = new OfflineServer();
        var assets = new AssetFolder();
        var skins = App.ItemModel!.Get<InterfaceItem>().Where(item => item.Type == InterfaceItemType.Buttons).ToList();

        Assert.All(skins, skin =>
        {
            var segment = new Uri(skin.GetFile(ItemFileType.Config)!.Url).Segments[^1];
            var colors = Tovek.Serialization.JsonSerializer.Deserialize<InterfaceButtonColors>(
                Encoding.UTF8.GetString(assets.Read($"items/{OfflineItemFiles.Files[segment]}")))!;
            // The keys have to match the whole enum, so a new colour type needs an entry in each
            // button skin's file.
            Assert.Equal(Enum.GetValues<InterfaceButtonColorType>(), colors.Colors.Keys.Order());
            Assert.NotNull(skin.GetFile(ItemFileType.Atlas));
        });
        Assert.Contains(skins, skin => skin.DefaultState == DefaultState.OnSale && skin.State == ItemState.Purchasable);
    }

    [Fact]
    public async Task A_file_comes_enciphered_in_a_later_frame_and_an_unknown_address_is_not_found()
    {
        using var server = new OfflineServer();
        // The password is set before the first request, so that the body is enciphered with the
        // key used below.
        App.Settings = App.Settings with { FilesPassword = Key };
        var assets = new AssetFolder();
        var files = new OfflineItemFiles(assets);

        var known = files.GetAsync(new Uri(OfflineItemFiles.Host + OfflineItemFiles.BoardLayout), CancellationToken.None);
        var unknown = files.GetAsync(new Uri(OfflineItemFiles.Host + "nothing-here.png"), CancellationToken.None);
        // The answer must not be there on return. Two frames stepped by hand then complete it,
        // without any real waiting.
        Assert.False(known.IsCompleted);
        server.Test.Frame();
        server.Test.Frame();

        Assert.True(known.IsCompleted);
        var file = await known;
        Assert.Equal(HttpStatusCode.OK, file.Status);
        using var cipher = new SymmetricEncrypter(Key);
        // Decrypting needs the segment the file was requested by as well as the key, and must give
        // back the bytes on disk.
        Assert.Equal(assets.Read("items/board-layout.json"), cipher.Decrypt(file.Body, OfflineItemFiles.BoardLayout));
        // An unknown address is answered with a status and not an exception, so awaiting it is
        // enough.
        Assert.Equal(HttpStatusCode.NotFound, (await unknown).Status);
    }
}
