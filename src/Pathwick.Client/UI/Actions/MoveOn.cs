using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;

namespace Pathwick.Client.UI.Actions;

/// <summary>Moves the piece of its object to one container while the combination holds, and to another while it fails.</summary>
public sealed class MoveOn : ComplexEvaluator
{
    public Movement onTrue = new();
    public Movement onFalse = new();

    protected override void OnTrue() => Move(onTrue);

    protected override void OnFalse() => Move(onFalse);

    private void Move(Movement move) =>
        Node.Require<UIComponent>().MoveToContainer(
            move.target ?? throw new System.InvalidOperationException($"{Node.Path} has nowhere to move"),
            move.movement,
            move.othersMovement);

    /// <summary>Where the piece goes, and how it and the pieces around it move.</summary>
    public sealed class Movement
    {
        public UIContainer? target;
        public ComponentMovement? movement;
        public ComponentMovement? othersMovement;
    }
}
