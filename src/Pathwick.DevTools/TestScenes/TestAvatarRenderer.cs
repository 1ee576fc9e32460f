using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Builds once a material of the masked avatar shader with its layers packed, and shows it on the picture beside it.</summary>
public sealed class TestAvatarRenderer : SceneBehaviour
{
    private const int Slices = 33;

    public Texture? layerTex1;
    public Texture? maskTex11;
    public Color maskColor11 = Color.White;
    public Texture? layerTex2;
    public Texture? maskTex21;
    public Color maskColor21 = Color.White;
    public Texture? maskTex22;
    public Color maskColor22 = Color.White;

    public Picture? r;

    public AvatarMaterial? Material { get; private set; }

    protected override void OnCreated()
    {
        r = Node.Find<Picture>();
        var material = new AvatarMaterial(AvatarMaterial.MaskedShader);
        var slices = new TextureArray(TestAvatar.Size, TestAvatar.Size, Slices);
        slices.SetTexture(0, layerTex1);
        slices.SetTexture(1, maskTex11);
        slices.SetTexture(2, layerTex2);
        slices.SetTexture(3, maskTex21);
        slices.SetTexture(4, maskTex22);
        slices.Apply();
        material.SetTexture("_Textures", slices);
        material.SetVectorArray("_Colors", [Vector(maskColor11), Vector(maskColor21), Vector(maskColor22)]);
        material.SetInteger("_L1_Masks", 1);
        material.SetInteger("_L2_Masks", 2);
        material.SetInteger("_Layers", 2);
        Material = material;
        r?.Texture = material.Render();
    }

    private static Vector4 Vector(Color color) => new(color.R, color.G, color.B, color.A);
}
