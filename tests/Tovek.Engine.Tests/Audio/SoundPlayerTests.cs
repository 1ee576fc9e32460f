/*
 * Plays sounds through the test stage's player and checks the voices that its speaker collects.
 * The constructor registers "Beep" first, and xUnit builds a new instance for each test, so no
 * voice, volume or mute carries over from one test to the next.
 */
using System;
using System.Linq;
using Tovek.Engine.Audio;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Audio;

public sealed class SoundPlayerTests : IDisposable
{
    private readonly TestStage test = new();

    public SoundPlayerTests() => Sounds.Register("Beep", new SoundClip([1]));

    private SoundPlayer Sounds => test.Stage.Sounds;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_name_plays_its_latest_clip_and_an_unknown_name_plays_nothing()
    {
        var replacement = new SoundClip([2]);
        Sounds.Register("Beep", replacement);

        Assert.False(Sounds.Play("Boop").IsPlaying);
        Assert.True(Sounds.Play("Beep").IsPlaying);
        Assert.Same(replacement, Assert.Single(test.Speaker.Voices).Clip);
    }

    [Fact]
    public void The_volume_and_mute_of_effects_reach_what_is_already_playing()
    {
        Sounds.Play("Beep");
        Sounds.Effects.Volume = 0.25f;
        // Muting the music must leave the effects alone, so the voice still reads 0.25.
        Sounds.Music.Muted = true;
        Assert.Equal(0.25f, test.Speaker.Voices[0].Volume);

        Sounds.Effects.Muted = true;
        Sounds.Play("Beep");
        Assert.Equal([0, 0], test.Speaker.Voices.Select(voice => voice.Volume));

        // The 7 set during the mute reads as 1 on both voices afterwards: a volume is kept while
        // muted and capped at 1.
        Sounds.Effects.Volume = 7;
        Sounds.Effects.Muted = false;
        Assert.Equal([1, 1], test.Speaker.Voices.Select(voice => voice.Volume));
    }

    [Fact]
    public void A_scene_change_stops_the_loops_and_shutting_down_stops_the_rest()
    {
        var once = Sounds.Play("Beep");
        var loop = Sounds.Play("Beep", loop: true);
        test.Stage.Scenes.Register("Next", () => []);
        test.Stage.Scenes.Load("Next");
        test.Frames(2);
        // The one-shot has to outlive the scene change that stops the loop.
        Assert.Equal((true, false), (once.IsPlaying, loop.IsPlaying));

        test.Stage.Dispose();
        Assert.DoesNotContain(test.Speaker.Voices, voice => voice.IsPlaying);
    }
}
