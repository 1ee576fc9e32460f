using System;
using System.Numerics;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Social.Friends.Views;

/// <summary>A heading over a scrolling list of user rows in nickname order, which says when it is empty.</summary>
internal static class UserList
{
    public const int HeadingHeight = Typography.Title * 3 / 2;

    private const int RowPitch = UserRow.Height + Spacing.Tight;

    // The first row stands below the list's top inset, its cell's padding and the crown that its avatar wears above it.
    private const int CrownOverhang = 14;
    private const int FirstRowTop = Spacing.Tight + (Spacing.Tight / 2) + CrownOverhang;

    /// <summary>The height of a list whose view shows a whole number of rows and nothing of the next one.</summary>
    /// <remarks>The view ends at the last whole row, as the crown of the next one already reaches up into the gap below it.</remarks>
    public static int HeightFor(int rows) => HeadingHeight + Spacing.Tight + FirstRowTop + (rows * RowPitch) - Spacing.Tight;

    /// <summary>The most whole rows that a list of the height shows, and at least one.</summary>
    public static int RowsWithin(int height) => Math.Max(1, (height - HeadingHeight - FirstRowTop) / RowPitch);

    /// <param name="lister">The list widget, given the row template.</param>
    /// <param name="emptyWhen">When the note that the list is empty shows.</param>
    public static SceneObject Build(
        string name, string headingKey, string emptyKey, IConditionEvaluator emptyWhen, int width, int height, Func<Func<SceneObject>, IScenePart> lister)
    {
        var listHeight = height - HeadingHeight - Spacing.Tight;
        var rowWidth = width - (2 * Spacing.Tight);
        var list = Themed.ScrollingList("List", width, listHeight, out var rows, emptyKey, emptyWhen);
        rows.With(new UITableUsers(), lister(() => UserRow.Build(rowWidth)));
        list.Position = new Vector2(0, -(HeadingHeight + Spacing.Tight) / 2);
        var heading = Themed.Heading(headingKey, width, Typography.Title);
        heading.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        heading.Position = new Vector2(0, (height - HeadingHeight) / 2);
        return new SceneObject(name, new Widget { Width = width, Height = height }, heading, list);
    }
}
