/*
 * Checks deep copying of object graphs with a small node class. A reference map travels through
 * the whole copy and links each source object to its copy, which preserves sharing and ends
 * cycles. Separate maps give separate copies.
 */
using System.Collections.Generic;

namespace Tovek.Tests.Cloning;

public sealed class ClonableTests
{
    [Fact]
    public void Shared_objects_stay_shared_cycles_end_and_equal_objects_get_a_copy_each()
    {
        var root = new Node();
        var child = new Node { Parent = root };
        // The same child is listed twice beside a third node that equals it. A map that used
        // Equals instead of identity would mix them up, and the root with them.
        root.Children.AddRange([child, child, new Node { Parent = root }]);

        var copy = DeepCopy.NewReferences().CopyOf(root);

        Assert.NotSame(root, copy);
        Assert.Null(copy.Parent);
        Assert.NotSame(child, copy.Children[0]);
        Assert.Same(copy.Children[0], copy.Children[1]);
        Assert.NotSame(copy.Children[0], copy.Children[2]);
        Assert.All(copy.Children, node => Assert.Same(copy, node.Parent));
    }

    [Fact]
    public void One_map_gives_one_copy_and_another_map_another()
    {
        var node = new Node();
        var references = DeepCopy.NewReferences();

        Assert.Same(node.Clone(references), node.Clone(references));
        Assert.NotSame(node.Clone(references), node.Clone(DeepCopy.NewReferences()));
    }

    /// <summary>All nodes are equal, so only their identity can tell them apart.</summary>
    private sealed class Node : Clonable
    {
        public Node? Parent { get; set; }

        public List<Node> Children { get; } = [];

        public override bool Equals(object? obj) => obj is Node;

        public override int GetHashCode() => 0;

        protected override object CreateInstance() => new Node();

        /// <summary>
        /// The map must be passed on to the nested copies. The way back to the parent ends only
        /// because the parent's copy is already in the map when its values are filled in.
        /// </summary>
        protected override void CloneValuesTo(object obj, Dictionary<object, object> references)
        {
            if (obj is Node copy)
            {
                copy.Parent = references.CopyOf(Parent);
                copy.Children.AddRange(references.CopiesOf(Children));
            }
        }
    }
}
