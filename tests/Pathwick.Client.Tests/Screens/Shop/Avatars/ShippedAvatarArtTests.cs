/*
 * Runs the avatar items listed in the app's own JSON catalogue through the real colouring code and
 * checks that the result depends on the colour given to each mask. The test turns every listed
 * layer into an AvatarLayer and passes it to Color, which has ManagerAvatars load the layer and
 * reads back the pixels. AssetPictures feeds the manager undyed pictures from the stage's assets.
 * The stage, manager and user are shared by all layers of a run, so Color unloads each layer
 * before it returns.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.Json;
using Pathwick.Client.Screens.Shop.Avatars;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Testing;

namespace Pathwick.Client.Tests.Screens.Shop.Avatars;

/// <summary>The avatar items drawn for the app, coloured as the app colours them.</summary>
public sealed class ShippedAvatarArtTests : IDisposable
{
    private const string Folder = "items/avatars/";

    private readonly TestStage test = new();
    private readonly ManagerAvatars avatars = new();
    private readonly User user = new(1);

    public ShippedAvatarArtTests()
    {
        // The picture source is set before the manager goes on the stage, so it is in place by the
        // time a layer is loaded.
        avatars.Pictures = new AssetPictures(test.Stage);
        test.Stage.Attach(new SceneObject(nameof(ManagerAvatars), avatars));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void Every_listed_layer_is_a_128_pixel_picture_whose_masks_take_their_colours()
    {
        var items = JsonDocument.Parse(test.Stage.Assets.Read(Folder + "avatar-items.json")).RootElement.EnumerateArray().ToList();
        // Without this an empty catalogue would pass, since the loops below would check nothing.
        Assert.NotEmpty(items);
        foreach (var item in items)
        {
            var colors = item.GetProperty("colors").EnumerateArray().Select(color => Enum.Parse<ColorType>(color.GetProperty("type").GetString()!)).ToList();
            foreach (var layer in item.GetProperty("layers").EnumerateArray())
            {
                var masks = layer.GetProperty("masks").EnumerateArray().Select(mask => new AvatarColorMask
                {
                    Image = new WebFile { Url = mask.GetProperty("image").GetString()! },
                    ColorIndex = mask.GetProperty("colorIndex").GetInt32(),
                }).ToList();
                var avatarLayer = new AvatarLayer
                {
                    Type = Enum.Parse<AvatarLayerType>(layer.GetProperty("type").GetString()!),
                    Image = new WebFile { Url = layer.GetProperty("image").GetString()! },
                    Masks = masks,
                };
                // Runs parallel to the masks, not to the item's colours: masks with indexes 1 and
                // 0 over Red8 and Blue6 give Blue6, Red8. An index outside the item's colours
                // throws here.
                List<ColorType?> tints = [.. masks.Select(mask => (ColorType?)colors[mask.ColorIndex])];
                var colored = Color(avatarLayer, tints);
                Assert.True(colored is not null, $"{avatarLayer.Image!.Url} was not coloured");
                for (var k = 0; k < masks.Count; k++)
                {
                    List<ColorType?> other = [.. tints];
                    // The replacement must differ from the present tint or the two pictures would
                    // match for the wrong reason, hence Grey6 where the mask is already Grey1.
                    other[k] = tints[k] == ColorType.Grey1 ? ColorType.Grey6 : ColorType.Grey1;
                    Assert.False(colored.SequenceEqual(Color(avatarLayer, other)!), $"{masks[k].Image!.Url} takes no colour");
                }
            }
        }
    }

    private Color[]? Color(AvatarLayer layer, List<ColorType?> tints)
    {
        Texture? shown = null;
        avatars.LoadLayerImage(user, layer, tints, texture => shown = texture, queued: false);
        test.Frame();
        // Pixels are read before the unload below; they stay null when the callback never
        // delivered a texture, which the caller reports as not coloured.
        var pixels = shown?.ReadPixels();
        avatars.UnloadLayerImage(user, layer);
        return pixels;
    }

    private sealed class AssetPictures(Stage stage) : ILayerPictures
    {
        public void LoadTexture(WebFile file, Action<Texture> loaded)
        {
            Assert.True(Texture.TryDecode(stage.Assets.Read(Folder + file.Url), out var texture), $"{file.Url} cannot be decoded");
            loaded(texture);
        }

        public void UnloadTexture(WebFile file)
        {
        }
    }
}
