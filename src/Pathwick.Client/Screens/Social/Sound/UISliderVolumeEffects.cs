using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Sets the slider on its object to the effects' volume when created, and writes every change of it back.</summary>
/// <remarks>Each change rewrites the shared settings file, also while the slider is dragged.</remarks>
public sealed class UISliderVolumeEffects : SceneBehaviour
{
    protected override void OnCreated()
    {
        var slider = Node.Require<Slider>();
        slider.Value = UserSettings.Current.VolumeEffects;
        slider.Changed = [() => UserSettings.Current.VolumeEffects = slider.Value];
    }
}
