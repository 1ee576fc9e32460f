/*
 * Exercises the developer test scenes and tools without a window: the sign-in panel, the masked
 * avatar, the desktop mouse functions and the click logger. Tests that need a stage attach the
 * part to a TestStage, call its handlers directly or run a frame, and then read the overlay, the
 * part's own text, the pixels of its textures or the log. The stage also fails a test on disposal
 * if errors were logged.
 */
using System;
using System.Linq;
using System.Threading.Tasks;
using Pathwick.Client.Device.SignIn;
using Pathwick.DevTools.TestScenes;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.DevTools.Tests.TestScenes;

public sealed class TestSceneTests
{
    [Fact]
    public void The_sign_in_test_keeps_the_last_five_lines_newest_last()
    {
        using var test = new TestStage();
        var signIn = new TestSigninGoogle();
        test.Attach(signIn);
        test.Frame();
        Assert.Contains(test.Stage.Overlay.Controls, control => control.Text == "Ready");

        foreach (var line in Enumerable.Range(1, 6))
        {
            signIn.AddStatusText($"line {line}");
        }

        // The overlay shows the new state only after another frame has run.
        test.Frame();
        Assert.Equal("line 2\nline 3\nline 4\nline 5\nline 6", signIn.text);
        Assert.Contains(test.Stage.Overlay.Controls, control => control.Text == "Sing in silently");
    }

    [Fact]
    public void The_sign_in_test_tells_how_a_sign_in_ended_without_its_tokens()
    {
        using var test = new TestStage();
        var signIn = new TestSigninGoogle();
        var account = new SignInAccount { UserId = "42", DisplayName = "Ana", IdToken = "secret-token", AuthCode = "secret-code" };

        // The tasks are already finished, so each outcome is written before the next call. Failure
        // and cancellation give one line each and success gives two, four in all, which stays
        // within the five that the panel keeps.
        signIn.OnAuthenticationFinished(Task.FromException<SignInAccount>(new SignInException(SignInStatus.Refused, "No")));
        signIn.OnAuthenticationFinished(Task.FromCanceled<SignInAccount>(new System.Threading.CancellationToken(true)));
        signIn.OnAuthenticationFinished(Task.FromResult(account));

        Assert.Equal("Got Error: Refused No\nCanceled\nWelcome: Ana!\nUserId: 42", signIn.text);
        // Both the token and the code contain "secret", so one search of the log covers them; the
        // exact text above rules them out on the panel.
        Assert.DoesNotContain(test.Log.Lines, line => line.Message.Contains("secret", StringComparison.Ordinal));
    }

    [Fact]
    public void The_masked_avatar_tints_its_layers_and_lays_the_second_over_the_first()
    {
        using var test = new TestStage();
        var root = test.Stage.Attach(TestSceneCatalogue.BuildAvatar().Single());
        test.Frame();
        var avatar = root.FindBelow<TestAvatar>()!;

        var pixels = root.FindAllBelow<Picture>().Select(picture => picture.Texture!.ReadPixels()).ToList();

        // Pixels lie row by row, so an index is row times Size plus column. This one is the
        // centre, and the next lies 37 texels further along the same row, where the first layer
        // has its other tint.
        var middle = (TestAvatar.Size / 2 * TestAvatar.Size) + (TestAvatar.Size / 2);
        var disc = (TestAvatar.Size / 2 * TestAvatar.Size) + (TestAvatar.Size / 2) + 37;
        Near(Color.FromRgb(0xf0616d), pixels[0][middle]);
        Near(Color.FromRgb(0x4aa8ff), pixels[0][disc]);
        Near(Color.FromRgb(0xffb938), pixels[1][middle]);
        // Index 0 is a corner, outside the masked shape, and must stay fully transparent.
        Assert.Equal(0, pixels[0][0].A);
        Assert.Equal(10, avatar.array!.Depth);
    }

    [Fact]
    public void A_material_of_the_masked_shader_is_kept()
    {
        using var test = new TestStage();
        // The material is assigned before the avatar is attached; attaching must keep this very
        // instance, not put another in its place.
        var material = new AvatarMaterial(AvatarMaterial.MaskedShader);
        var avatar = new TestAvatar { Material = material };

        test.Attach(new Picture(), avatar);

        Assert.Same(material, avatar.Material);
    }

    [Fact]
    public void The_desktop_mouse_functions_need_windows()
    {
        // On Windows the test checks nothing and passes.
        if (!OperatingSystem.IsWindows())
        {
            Assert.Throws<PlatformNotSupportedException>(() => MouseOperations.GetCursorPosition());
        }
    }

    [Fact]
    public void A_click_again_is_logged_with_the_objects_name()
    {
        using var test = new TestStage();
        var click = new UIClickAgain();
        test.Stage.Attach(new SceneObject("Again", click));

        // Called directly, without a pointer; the logged name is that of the scene object,
        // "Again".
        click.OnClicked();

        Assert.Contains(test.Log.Lines, line => line.Message == "Clicked Again");
    }

    // A mid-grey texel is 128 of 255, a hair above the half that gives the colour itself.
    private static void Near(Color expected, Color actual)
    {
        // 128/255 is about 0.502, some 0.4% above one half, so a channel is off by at most about
        // 0.004, well within 0.01.
        Assert.InRange(actual.R, expected.R - 0.01f, expected.R + 0.01f);
        Assert.InRange(actual.G, expected.G - 0.01f, expected.G + 0.01f);
        Assert.InRange(actual.B, expected.B - 0.01f, expected.B + 0.01f);
        Assert.Equal(1, actual.A, 0.01f);
    }
}
