using Pathwick.Client.Screens.Social.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Feats;

/// <summary>Shows the missions or the achievements when clicked.</summary>
public sealed class SetAchievementSection(AchievementSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => FeatSide.Current.FocusedSection = section;
}
