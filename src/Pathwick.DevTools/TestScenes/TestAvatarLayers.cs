using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;

namespace Pathwick.DevTools.TestScenes;

/// <summary>The two layers of a test avatar, the first with one colour mask and the second with two, and their colours.</summary>
public abstract class TestAvatarLayers : SceneBehaviour
{
    public Texture? layerTex1;
    public Texture? maskTex11;
    public Color maskColor11 = Color.White;
    public Texture? layerTex2;
    public Texture? maskTex21;
    public Color maskColor21 = Color.White;
    public Texture? maskTex22;
    public Color maskColor22 = Color.White;

    /// <summary>Packs the layers into slices: the first layer and its mask from slice 0, the second layer and its masks from
    /// <paramref name="secondLayer"/>.</summary>
    protected TextureArray Pack(int slices, int secondLayer)
    {
        var array = new TextureArray(TestAvatar.Size, TestAvatar.Size, slices);
        array.SetTexture(0, layerTex1);
        array.SetTexture(1, maskTex11);
        array.SetTexture(secondLayer, layerTex2);
        array.SetTexture(secondLayer + 1, maskTex21);
        array.SetTexture(secondLayer + 2, maskTex22);
        array.Apply();
        return array;
    }
}
