using System.Linq;
using Tovek.Engine.MonoGame.Rendering;

namespace Tovek.Engine.Tests.Graphics;

public sealed class SceneSweepTests
{
    [Fact]
    public void Once_a_new_scene_has_settled_what_it_has_not_drawn_goes_and_a_second_change_starts_the_count_again()
    {
        var sweep = new SceneSweep();
        var (shell, oldScene, newScene) = (0, 0, 0);
        Draw(sweep, 5, frame => (shell, oldScene) = (frame, frame));

        sweep.SceneChanged();
        Assert.False(Draw(sweep, 10, frame => shell = frame));

        // A change before the new scene has settled puts off the sweep to the end of the next one's settling.
        sweep.SceneChanged();
        Assert.False(Draw(sweep, SceneSweep.SettlingFrames - 1, frame => shell = frame));
        Assert.True(Draw(sweep, 1, frame => newScene = frame));
        Assert.Equal(
            (false, true, false),
            (sweep.IsLeftBehind(shell), sweep.IsLeftBehind(oldScene), sweep.IsLeftBehind(newScene)));

        Assert.False(Draw(sweep, 3 * SceneSweep.SettlingFrames, _ => { }));
    }

    // Draws frames, telling each its number; true when one of them ended with a sweep.
    private static bool Draw(SceneSweep sweep, int frames, System.Action<int> draw) =>
        Enumerable.Range(0, frames).Select(_ =>
        {
            draw(sweep.Frame);
            return sweep.EndFrame();
        }).ToList().Contains(true);
}
