using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Puts its object at a place among its siblings: last if there are too few, and unmoved for a negative one.</summary>
public sealed class UISetChildOrder(int position) : SceneBehaviour
{
    public int position = position;

    protected override void OnCreated()
    {
        if (position >= 0)
        {
            Node.SiblingIndex = position;
        }
    }
}
