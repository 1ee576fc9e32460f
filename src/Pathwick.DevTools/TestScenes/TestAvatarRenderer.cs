using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Builds once a material of the masked avatar shader with its layers packed, and shows it on the picture beside it.</summary>
public sealed class TestAvatarRenderer : TestAvatarLayers
{
    private const int Slices = 33;

    public Picture? r;

    public AvatarMaterial? Material { get; private set; }

    protected override void OnCreated()
    {
        r = Node.Find<Picture>();
        var material = new AvatarMaterial(AvatarMaterial.MaskedShader);
        material.SetTexture("_Textures", Pack(Slices, secondLayer: 2));
        material.SetVectorArray("_Colors", [Vector(maskColor11), Vector(maskColor21), Vector(maskColor22)]);
        material.SetInteger("_L1_Masks", 1);
        material.SetInteger("_L2_Masks", 2);
        material.SetInteger("_Layers", 2);
        Material = material;
        r?.Texture = material.Render();
    }

    private static Vector4 Vector(Color color) => new(color.R, color.G, color.B, color.A);
}
