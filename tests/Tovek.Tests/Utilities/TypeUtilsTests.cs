/*
 * Checks how a type is looked up by name and how a base type narrows the search, using the manager
 * types as known targets.
 */
using System;
using Tovek.Managers;
using Tovek.Utilities;

namespace Tovek.Tests.Utilities;

public sealed class TypeUtilsTests
{
    /// <summary>
    /// A short name is not accepted when the full one is asked for, case counts unless ignored, and
    /// a [] suffix yields the array type. No match gives null.
    /// </summary>
    [Theory]
    [InlineData("NestedManager", false, false, typeof(NestedManager))]
    [InlineData("NestedManager", true, false, null)]
    [InlineData("nestedmanager", false, false, null)]
    [InlineData("tovek.managers.nestedmanager[]", true, true, typeof(NestedManager[]))]
    [InlineData("", false, false, null)]
    public void A_class_is_found_by_its_short_or_full_name(string name, bool useFullName, bool ignoreCase, Type? expected) =>
        Assert.Equal(expected, TypeUtils.FindType(name, useFullName, ignoreCase));

    [Fact]
    public void A_search_below_a_base_includes_it_unless_it_is_held_to_one_module()
    {
        // The base itself is a valid answer to the search by name, whereas the assembly search
        // lists Manager alone and leaves IManager out.
        Assert.Null(TypeUtils.FindType("NestedManager", typeof(IManager)));
        Assert.Equal(typeof(IManager), TypeUtils.FindType("IManager", typeof(IManager)));
        Assert.Equal([typeof(Manager)], TypeUtils.GetTypesAssignableFrom(typeof(Manager).Assembly, typeof(IManager)));
    }
}
