/*
 * Checks that an observable list announces successful additions and removals, including repeated
 * elements, but not a failed removal.
 */
using System.Collections.Generic;
using Tovek.Collections;

namespace Tovek.Tests.Collections;

public sealed class ObservableListTests
{
    [Fact]
    public void Only_real_changes_are_announced_each_after_it_is_made()
    {
        var list = new ObservableList<string>();
        var calls = new List<string>();
        // The count in the text shows the list as the handler sees it, after the change.
        list.onAdd += element => calls.Add($"+{element}{list.Elements.Count}");
        list.onRemove += element => calls.Add($"-{element}{list.Elements.Count}");

        list.Add("a");
        list.Add("a");
        list.Elements.Clear();

        Assert.False(list.Remove("b"));
        Assert.True(list.Remove("a"));
        Assert.Equal(["+a1", "+a2", "-a1"], calls);
    }
}
