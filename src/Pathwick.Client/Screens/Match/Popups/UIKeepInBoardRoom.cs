using System.Numerics;
using Pathwick.Client.Screens.Match.Board;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>
/// Keeps a card over a token upright while the token turns on its way, and shifts it sideways so that it stays within the
/// room of the board between the panels, however near the edge its token stands; otherwise a card over a token at the edge
/// of a small board lies over the side panel. Over a token at the top edge the card would leave the board, so there it
/// shows below the token instead.
/// </summary>
/// <remarks>It corrects the card from where it was last laid out, so a card shows in its place from its second frame.</remarks>
public sealed class UIKeepInBoardRoom : SceneBehaviour
{
    private AnchorSet authored;
    private int shift;
    private bool below;

    protected override void OnStarted() => authored = Box.Require(Node).Anchors;

    protected override void OnFrameEnd()
    {
        // The token turns as it travels, and the layer with it.
        if (Node.Parent is { } layer && layer.WorldAngle != 0)
        {
            layer.WorldAngle = 0;
        }

        var card = Box.Require(Node);
        var scale = Vector2.Distance(Node.ToWorld(Vector2.UnitX), Node.ToWorld(Vector2.Zero));
        if (Node.FindAbove<UIBoardGenerator>()?.Node is not { Parent: { } area } board || Box.Of(area) is not { } room || Box.Of(board) is not { } square
            || scale <= 0)
        {
            return;
        }

        // Where the card would lie unshifted, centred over its token.
        var (left, right) = (card.WorldRect.Left - (shift * scale), card.WorldRect.Right - (shift * scale));
        var bounds = room.WorldRect;
        var by = left < bounds.Left ? bounds.Left - left : right > bounds.Right ? bounds.Right - right : 0;
        var moved = (int)System.MathF.Round(by / scale);

        // Where the card would lie above its token, and whether that leaves the room.
        var rise = (authored.Bottom.Offset + authored.Top.Offset) / 2;
        var top = card.WorldRect.Top + ((below ? 2 * rise : 0) * scale);
        var flip = rise > 0 && top > square.WorldRect.Top;
        if (moved != shift || flip != below)
        {
            (shift, below) = (moved, flip);
            var drop = below ? -2 * rise : 0;
            card.Anchors = authored with
            {
                Left = authored.Left with { Offset = authored.Left.Offset + shift },
                Right = authored.Right with { Offset = authored.Right.Offset + shift },
                Bottom = authored.Bottom with { Offset = authored.Bottom.Offset + drop },
                Top = authored.Top with { Offset = authored.Top.Offset + drop },
            };
        }
    }
}
