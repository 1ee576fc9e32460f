using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.Avatars;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Tests.Screens.Shop.Avatars;

/// <summary>Pictures named by their address: "grey", "white" and "black" fill 128 x 128 pixels, "small" is too small.</summary>
/// <remarks>They arrive at once, or, while <see cref="Holding"/>, when the test delivers them.</remarks>
internal sealed class FakeLayerPictures : ILayerPictures
{
    private readonly List<Action> waiting = [];

    public bool Holding { get; set; }

    public List<string> Loads { get; } = [];

    public List<string> Unloads { get; } = [];

    /// <summary>A layer of mid grey, which an overlay through a white mask turns into exactly the mask's colour.</summary>
    public static AvatarLayer Layer(string picture = "grey", params string[] masks) => new()
    {
        Type = AvatarLayerType.Front,
        Image = new WebFile { Url = picture },
        Masks = [.. masks.Select((mask, index) => new AvatarColorMask { Image = new WebFile { Url = mask }, ColorIndex = index })],
    };

    public static Texture Picture(string name) => name switch
    {
        "small" => Fill(64, new Color(0.5f, 0.5f, 0.5f)),
        "white" => Fill(128, Color.White),
        "black" => Fill(128, Color.Black),
        _ => Fill(128, new Color(0.5f, 0.5f, 0.5f)),
    };

    public void LoadTexture(WebFile file, Action<Texture> loaded)
    {
        Loads.Add(file.Url);
        if (Holding)
        {
            waiting.Add(() => loaded(Picture(file.Url)));
        }
        else
        {
            loaded(Picture(file.Url));
        }
    }

    public void UnloadTexture(WebFile file) => Unloads.Add(file.Url);

    public void DeliverAll()
    {
        var due = waiting.ToList();
        waiting.Clear();
        due.ForEach(deliver => deliver());
    }

    private static Texture Fill(int size, Color color) => Texture.FromPixels(size, size, Enumerable.Repeat(color, size * size).ToArray());
}
