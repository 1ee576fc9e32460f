/*
 * Builds one volume line, with the word on the left and the slider on the right. The fill and knob
 * widgets are handed to the Slider and also attached as children of the track, so what the slider
 * moves is what the user sees. The volume behaviour shares the track's object, where it finds the
 * Slider, sets its start value and writes changes back.
 */
using Pathwick.Client.UI.Sprites;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Social.Settings;

/// <summary>A volume with its word: a lit track up to the value and a knob that the pointer drags.</summary>
internal static class VolumeSlider
{
    /// <param name="volume">Binds the slider to its volume; it needs the slider on its object when it is created.</param>
    public static SceneObject Build(string key, int width, SceneBehaviour volume)
    {
        // The word gets the rest less one gap, which is the toggle width plus ten steps minus that
        // gap.
        var trackWidth = width - Spacing.ToggleWidth - Spacing.Steps(10);
        var fill = new UISpriteExtended
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = ThemeAtlases.Round6,
            Kind = SpriteKind.Sliced,
            slicedFilled = true,
            Color = Palette.Blue,
            Anchors = AnchorSet.FillParent(),
        };
        var knobSize = Spacing.Steps(7);
        var knob = Themed.Shape(ThemeAtlases.Circle, Palette.Text, knobSize, knobSize);
        // Only the vertical edges are tied, half a knob below and above the track's middle; the
        // horizontal ones stay free so that the slider can move the knob.
        knob.Anchors = new AnchorSet(Anchor.None, Anchor.None, Anchor.ToParent(0.5f, -knobSize / 2), Anchor.ToParent(0.5f, knobSize / 2));
        var track = new SceneObject(
            "Track",
            Themed.Shape(ThemeAtlases.Round6, Palette.Night, trackWidth, Spacing.BarHeight),
            new TouchArea(),
            new Slider { Bar = fill, Knob = knob },
            volume,
            new SceneObject("Fill", fill),
            new SceneObject("Knob", knob));
        var word = Themed.Word(key, Typography.Regular, Typography.Body, Palette.Text, width - trackWidth - Spacing.Gap, Spacing.ToggleHeight);
        word.Alignment = TextAlignment.Left;
        return new SceneObject(
            "Volume",
            new Widget { Width = width, Height = Spacing.ToggleHeight },
            new SceneObject("Label", word).Placed(-(trackWidth + Spacing.Gap) / 2, 0),
            track.Placed((width - trackWidth) / 2, 0));
    }
}
