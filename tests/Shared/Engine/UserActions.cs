using System.Numerics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Testing;

/// <summary>The user's hands in a test. Points lie in the world, and every action takes the frames that it needs.</summary>
public static class UserActions
{
    private const int DragFrames = 5;

    /// <summary>The middle of an object's rectangle in the world, or its position if it has none.</summary>
    public static Vector2 Middle(this SceneObject node) => Box.Of(node)?.WorldRect.Center ?? node.WorldPosition;

    public static void PointAt(this TestStage test, Vector2 point)
    {
        test.Stage.Input.MovePointer(test.Stage.Pointer.PixelOf(point));
        test.Frame();
    }

    public static void PressAt(this TestStage test, Vector2 point)
    {
        test.Stage.Input.MovePointer(test.Stage.Pointer.PixelOf(point));
        test.Stage.Input.PressPointer();
        test.Frame();
    }

    public static void Release(this TestStage test)
    {
        test.Stage.Input.ReleasePointer();
        test.Frame();
    }

    public static void Click(this TestStage test, SceneObject target) => test.Click(target.Middle());

    public static void Click(this TestStage test, Vector2 point)
    {
        test.PressAt(point);
        test.Release();
    }

    /// <summary>Presses, moves in a few even steps and lets go while still moving.</summary>
    public static void Drag(this TestStage test, Vector2 from, Vector2 to)
    {
        test.PressAt(from);
        for (var step = 1; step <= DragFrames; step++)
        {
            test.PointAt(Vector2.Lerp(from, to, (float)step / DragFrames));
        }

        test.Release();
    }

    public static void TurnWheel(this TestStage test, Vector2 point, float steps)
    {
        test.Stage.Input.MovePointer(test.Stage.Pointer.PixelOf(point));
        test.Stage.Input.TurnWheel(steps);
        test.Frame();
    }

    public static void Type(this TestStage test, string text)
    {
        foreach (var character in text)
        {
            test.Stage.Input.Type(character);
        }

        test.Frame();
    }

    public static void Strike(this TestStage test, TextKey key, bool control = false)
    {
        test.Stage.Input.Strike(key, control);
        test.Frame();
    }

    public static void PressBack(this TestStage test)
    {
        test.Stage.Input.PressBack();
        test.Frame();
    }
}
