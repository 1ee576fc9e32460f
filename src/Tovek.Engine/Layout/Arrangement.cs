using System.Collections.Generic;
using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Places the direct children of its object: at its start, when told, and at the frame's end on request.</summary>
public abstract class Arrangement : SceneBehaviour
{
    /// <summary>The point of the whole block that lies at the object's origin.</summary>
    public Pivot Pivot { get; set; } = Pivot.TopLeft;

    /// <summary>Whether children that are hidden by their own flag take no place.</summary>
    public bool SkipsHidden { get; set; } = true;

    public bool IsRepositionRequested { get; protected set; }

    /// <summary>Lays the children out at once.</summary>
    public abstract void Reposition();

    /// <summary>Lays the children out once at the end of the frame, however often it is asked.</summary>
    public void RequestReposition() => IsRepositionRequested = true;

    /// <summary>Moves a child to its place, or sends it gliding there if it has a glide.</summary>
    protected static void Place(SceneObject child, Vector2 position)
    {
        if (child.Find<PositionGlide>() is { } glide)
        {
            glide.GlideTo(position);
        }
        else
        {
            child.Position = position;
        }
    }

    /// <summary>A copy of the children that take a place, in the order in which they are placed.</summary>
    protected virtual List<SceneObject> ListCells()
    {
        var cells = new List<SceneObject>(Node.Children);
        cells.RemoveAll(child => child.IsMarked || (SkipsHidden && !child.Shown));
        return cells;
    }

    protected override void OnStarted() => Reposition();

    protected override void OnFrameEnd()
    {
        if (IsRepositionRequested)
        {
            Reposition();
        }
    }
}
