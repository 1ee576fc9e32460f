using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Items.Lists;

/// <summary>The rows of a list of items, each made from a template and handed its item on every item widget of the row.</summary>
public static class ItemRows
{
    public static RowList<T> For<T>(SceneObject parent, Func<SceneObject> template)
        where T : Item =>
        new(parent, template, (row, item) => row.Hand<UIItem>(widget => widget.Item = item), ReferenceEqualityComparer.Instance);

    /// <summary>Lays the rows out again, where the list has a table, after an item of it changed in a way that may move it.</summary>
    public static void Relayout(SceneObject list) => list.Find<Table>()?.Reposition();
}
