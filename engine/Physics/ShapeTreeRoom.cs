using System.Reflection;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Tolvane.Engine.Physics;

/// <summary>Doubles the library's tree of shapes between steps when it is nearly full, as it would itself once full.</summary>
/// <remarks>
/// The library offers no way to size its tree, and doubles it only when a shape finds it full, in the middle of a
/// match, as one large array. The nodes added here queue up, in order, behind those that are free, just as the
/// library's own would once those were taken, so each shape gets the node it would have got, and the pairs that
/// the step finds come in the same order. Should the library's inner names ever change, its own growth remains.
/// </remarks>
public sealed class ShapeTreeRoom
{
    private const BindingFlags Inner = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly object _tree;
    private readonly FieldInfo _nodes;
    private readonly FieldInfo _capacity;
    private readonly FieldInfo _count;
    private readonly FieldInfo _free;
    private readonly FieldInfo _height;
    private readonly PropertyInfo _next;
    private readonly int _none;
    private readonly IBroadPhase _broadPhase;

    // The tree's size as last read; its fields are read again only when it seems nearly full, as reading boxes them.
    private int _knownCapacity;

    private ShapeTreeRoom(
        IBroadPhase broadPhase,
        object tree,
        FieldInfo nodes,
        FieldInfo capacity,
        FieldInfo count,
        FieldInfo free,
        FieldInfo height,
        PropertyInfo next,
        int none) =>
        (_broadPhase, _tree, _nodes, _capacity, _count, _free, _height, _next, _none) =
        (broadPhase, tree, nodes, capacity, count, free, height, next, none);

    /// <summary>Room for the world's tree, or none if the library is not built as expected.</summary>
    public static ShapeTreeRoom? For(World world)
    {
        var broadPhase = world.ContactManager.BroadPhase;
        var treeField = FieldUpFrom(broadPhase.GetType(), "_tree");
        if (treeField?.GetValue(broadPhase) is not { } tree)
        {
            return null;
        }

        var type = tree.GetType();
        var (nodes, capacity, count, free) = (type.GetField("_nodes", Inner), type.GetField("_nodeCapacity", Inner),
            type.GetField("_nodeCount", Inner), type.GetField("_freeList", Inner));
        var node = nodes?.FieldType.GetElementType();
        var (height, next) = (node?.GetField("Height", Inner), node?.GetProperty("Next", Inner));
        var none = type.GetField("NullNode", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        return nodes is null || capacity is null || count is null || free is null || height is null || next is null
            || none?.GetValue(null) is not int noNode
            ? null
            : new ShapeTreeRoom(broadPhase, tree, nodes, capacity, count, free, height, next, noNode);
    }

    /// <summary>Doubles the tree if less than an eighth of it is free.</summary>
    public void Make()
    {
        // A tree of leaves for the shapes has one node fewer between them.
        if (((2L * _broadPhase.ProxyCount) - 1) * 8 < _knownCapacity * 7L)
        {
            return;
        }

        var capacity = _knownCapacity = (int)_capacity.GetValue(_tree)!;
        if ((int)_count.GetValue(_tree)! * 8L < capacity * 7L)
        {
            return;
        }

        var old = (Array)_nodes.GetValue(_tree)!;
        var nodes = Array.CreateInstance(old.GetType().GetElementType()!, 2 * capacity);
        Array.Copy(old, nodes, capacity);
        for (var index = capacity; index < nodes.Length; index++)
        {
            var node = nodes.GetValue(index)!;
            _next.SetValue(node, index + 1 < nodes.Length ? index + 1 : _none);
            _height.SetValue(node, -1);
            nodes.SetValue(node, index);
        }

        var last = (int)_free.GetValue(_tree)!;
        if (last == _none)
        {
            _free.SetValue(_tree, capacity);
        }
        else
        {
            while (NextOf(nodes, last) is var next && next != _none)
            {
                last = next;
            }

            var node = nodes.GetValue(last)!;
            _next.SetValue(node, capacity);
            nodes.SetValue(node, last);
        }

        _nodes.SetValue(_tree, nodes);
        _capacity.SetValue(_tree, _knownCapacity = 2 * capacity);
    }

    private static FieldInfo? FieldUpFrom(Type? type, string name)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.GetField(name, Inner) is { } field)
            {
                return field;
            }
        }

        return null;
    }

    private int NextOf(Array nodes, int index) => (int)_next.GetValue(nodes.GetValue(index))!;
}
