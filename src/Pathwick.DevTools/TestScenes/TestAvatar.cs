using Tovek.Engine.Input;
using Tovek.Engine.Widgets;

namespace Pathwick.DevTools.TestScenes;

/// <summary>Draws a two-layer avatar with colour masks on the picture beside it, through the masked avatar shader.</summary>
public sealed class TestAvatar : TestAvatarLayers, IClickListener
{
    public const int Size = 128;
    private const int Slices = 10;

    public Picture? sprite;
    public TextureArray? array;

    /// <summary>The sprite's material; one that already uses the masked avatar shader is kept.</summary>
    public AvatarMaterial? Material { get; set; }

    public void UpdateVars()
    {
        var slices = Pack(Slices, secondLayer: 6);
        array = slices;
        var material = Material ??= new AvatarMaterial(AvatarMaterial.MaskedShader);
        material.SetTexture("_Textures", slices);
        material.SetColor("_Color1_1", maskColor11);
        material.SetColor("_Color2_1", maskColor21);
        material.SetColor("_Color2_2", maskColor22);
        sprite?.Texture = material.Render();
    }

    public void OnClicked() => UpdateVars();

    protected override void OnCreated()
    {
        sprite = Node.Find<Picture>();
        if (Material?.Shader != AvatarMaterial.MaskedShader)
        {
            Material = new AvatarMaterial(AvatarMaterial.MaskedShader);
        }

        UpdateVars();
    }
}
