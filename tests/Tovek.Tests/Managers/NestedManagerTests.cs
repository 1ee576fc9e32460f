/*
 * Checks that a manager container looks up by any base type, in the order of adding.
 */
using System;
using Tovek.Managers;

namespace Tovek.Tests.Managers;

public sealed class NestedManagerTests
{
    [Fact]
    public void Managers_are_found_by_any_base_in_the_order_added_and_each_class_is_taken_once()
    {
        var managers = new NestedManager();
        var (special, plain) = (new SpecialManager(), new Manager());
        Assert.Null(managers.Get<IManager>());

        managers.Add(special);
        managers.Add(plain);

        // Only the exact class counts as a duplicate: the derived SpecialManager did not stop the
        // first Manager from being added.
        Assert.Throws<ArgumentException>(() => managers.Add(new Manager()));
        Assert.Same(special, managers.Get<Manager>());
        Assert.Equal([special, plain], managers.GetAll<IManager>());
    }

    private sealed class SpecialManager : Manager;
}
