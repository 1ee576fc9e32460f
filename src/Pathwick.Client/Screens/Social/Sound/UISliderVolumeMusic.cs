using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Sets the slider on its object to the volume of the music when created, and writes every change of it back.</summary>
/// <remarks>Each change rewrites the shared settings file, also while the slider is dragged.</remarks>
public sealed class UISliderVolumeMusic : SceneBehaviour
{
    protected override void OnCreated()
    {
        var slider = Node.Require<Slider>();
        slider.Value = UserSettings.Current.VolumeMusic;
        slider.Changed = [() => UserSettings.Current.VolumeMusic = slider.Value];
    }
}
