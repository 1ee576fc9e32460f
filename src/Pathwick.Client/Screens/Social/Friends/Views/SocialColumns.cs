using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>The two halves of a social view, each centred on its half so that the views widen with the window.</summary>
internal static class SocialColumns
{
    public static SceneObject Left(SceneObject content) => Half("Left", 0, 0.5f, content);

    public static SceneObject Right(SceneObject content) => Half("Right", 0.5f, 1, content);

    public static SceneObject Whole(SceneObject content) => Half("Whole", 0, 1, content);

    private static SceneObject Half(string name, float from, float to, SceneObject content) => new(
        name,
        new Widget { Anchors = new AnchorSet(Anchor.ToParent(from), Anchor.ToParent(to), Anchor.ToParent(0), Anchor.ToParent(1)) },
        content);
}
