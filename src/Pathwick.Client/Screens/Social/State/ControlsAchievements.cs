using System;
using Pathwick.Client.Screens.Social.Feats;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Users.Feats;

namespace Pathwick.Client.Screens.Social.State;

/// <summary>The view of the achievement section, and the order of its feats.</summary>
public sealed class ControlsAchievements
{
    public event Action? onSetFocusedSection;

    public AchievementSection FocusedSection
    {
        get;
        set
        {
            field = value;
            onSetFocusedSection?.Invoke();
        }
    }

    /// <summary>Events first, then tutorials, missions and achievements; within a type the newest, by id, first.</summary>
    public static int Compare(Feat? a, Feat? b)
    {
        if (a is null || b is null)
        {
            return 0;
        }

        return a.Type != b.Type ? b.Type.CompareTo(a.Type) : b.Id.CompareTo(a.Id);
    }

    /// <summary>The feat order over two rows, each by the first shown feat widget in it; a row without a feat equals any row.</summary>
    public static int Compare(SceneObject first, SceneObject second) =>
        Compare(first.FindBelow<UIFeat>(includeInactive: false)?.Feat, second.FindBelow<UIFeat>(includeInactive: false)?.Feat);
}
