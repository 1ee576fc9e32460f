/*
 * Registers two test scenes and paints the pictures of the avatar scene in code, so that it needs
 * no asset files. Shape gives a test for a ring or a disc, and Grey and Mask turn such tests into
 * textures through Paint. The textures go to two components that feed the same shader by its two
 * slice plans, which lets both results be compared side by side.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.DevTools.TestScenes;

/// <summary>The scenes that try the Google sign-in and the masked avatar on their own.</summary>
public static class TestSceneCatalogue
{
    public const string SignIn = "SignInTest";
    public const string Avatar = "AvatarTest";

    public static void Register(Stage stage)
    {
        stage.Scenes.Register(SignIn, () => [new SceneObject(nameof(TestSigninGoogle), new TestSigninGoogle())]);
        stage.Scenes.Register(Avatar, BuildAvatar);
    }

    /// <summary>The same avatar twice: through the sprite's material, and through a packed material beside it.</summary>
    public static IEnumerable<SceneObject> BuildAvatar()
    {
        // The picture is 128 wide with its middle at 64, so a radius of 60 leaves a clear edge of
        // 4. The ring, 40 to 52, lies within the disc's band of 34 to 60, and the dot sits in its
        // hole.
        var (disc, ring, dot) = (Shape(34, 60), Shape(40, 52), Shape(0, 16));
        var (red, blue, amber) = (Color.FromRgb(0xf0616d), Color.FromRgb(0x4aa8ff), Color.FromRgb(0xffb938));
        var avatar = new TestAvatar
        {
            layerTex1 = Grey(disc),
            maskTex11 = Mask(disc),
            maskColor11 = blue,
            layerTex2 = Grey(ring, dot),
            maskTex21 = Mask(ring),
            maskColor21 = amber,
            maskTex22 = Mask(dot),
            maskColor22 = red,
        };
        // Shares the textures but changes the places of the colours: the disc is red here and blue
        // in the other avatar, so the two are easily told apart.
        var renderer = new TestAvatarRenderer
        {
            layerTex1 = avatar.layerTex1,
            maskTex11 = avatar.maskTex11,
            maskColor11 = red,
            layerTex2 = avatar.layerTex2,
            maskTex21 = avatar.maskTex21,
            maskColor21 = blue,
            maskTex22 = avatar.maskTex22,
            maskColor22 = amber,
        };

        return
        [
            new SceneObject(
                "Avatars",
                new UIRoot(),
                new SceneObject("Sprite", new Picture { Width = 256, Height = 256 }, avatar, new TouchArea())
                {
                    Position = new Vector2(-160, 0),
                },
                new SceneObject("Renderer", new Picture { Width = 256, Height = 256 }, renderer) { Position = new Vector2(160, 0) }),
        ];
    }

    // Whether a texel lies between two distances from the middle.
    private static Func<int, int, bool> Shape(float inner, float outer) => (x, y) =>
    {
        // Measured from the centre of the texel, so the shape is symmetric: texels 63 and 64 both
        // lie half a texel from the middle at 64.
        var distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(TestAvatar.Size / 2f));
        return distance >= inner && distance < outer;
    };

    /// <summary>
    /// At a grey of 0.5 the shader's overlay returns the tint itself, 1 - 2 * 0.5 * (1 - tint), so
    /// a fully masked texel shows exactly the mask's colour.
    /// </summary>
    private static Texture Grey(params Func<int, int, bool>[] areas) =>
        Paint(inside => inside ? new Color(0.5f, 0.5f, 0.5f) : Color.Clear, areas);

    /// <summary>
    /// White gives the tint its full weight and black gives it none. The shader takes the weight
    /// from red, green and blue, so black needs no transparency.
    /// </summary>
    private static Texture Mask(Func<int, int, bool> area) => Paint(inside => inside ? Color.White : Color.Black, area);

    private static Texture Paint(Func<bool, Color> color, params Func<int, int, bool>[] areas)
    {
        var pixels = new Color[TestAvatar.Size * TestAvatar.Size];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Texels run row by row: index 130 is column 2 of row 1. A texel counts as inside when
            // at least one area holds it.
            var (x, y) = (i % TestAvatar.Size, i / TestAvatar.Size);
            pixels[i] = color(Array.Exists(areas, area => area(x, y)));
        }

        return Texture.FromPixels(TestAvatar.Size, TestAvatar.Size, pixels);
    }
}
