using System.Runtime.CompilerServices;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>
/// The shape of a behaviour tree, made once and shared by every tree that runs it: its nodes, its variables and
/// how much state each tree keeps for them.
/// </summary>
/// <remarks>
/// Each tree holds its plain values, those without references, in one block, in the order of the plan: the nodes
/// that a tree ticks together keep their state side by side, and a tick fetches few lines of memory. Each type that
/// holds references has an array of its own in the tree.
/// </remarks>
public sealed class TreePlan
{
    private readonly SharedVariable[] _variables;
    private readonly List<Kind> _kinds = [];
    private readonly bool _isMade;

    /// <param name="root">The node that the trees tick, beginning anew whenever it ends.</param>
    /// <param name="variables">The tree's variables, which its tasks and checks are bound to.</param>
    public TreePlan(Node root, params SharedVariable[] variables)
    {
        _variables = variables;
        foreach (var variable in variables)
        {
            variable.JoinPlan(this);
        }

        Root = new Repeat(root);
        Root.JoinPlan(this);
        _isMade = true;
    }

    internal Node Root { get; }

    internal int NodeCount { get; private set; }

    /// <summary>The size of each tree's block of plain values, in bytes.</summary>
    internal int PlainSize { get; private set; }

    /// <summary>The variable of this name, or none.</summary>
    public SharedVariable? GetVariable(string name) => Array.Find(_variables, variable => variable.Name == name);

    /// <summary>Sets aside a piece of state that each tree keeps; only while the plan is being made.</summary>
    public NodeState<T> Reserve<T>()
    {
        if (_isMade)
        {
            throw new InvalidOperationException("A plan that has been made cannot take more state.");
        }

        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            // Each value starts on a multiple of its size, up to eight bytes.
            var size = Unsafe.SizeOf<T>();
            var alignment = Math.Min(8, (int)BitOperations.RoundUpToPowerOf2((uint)size));
            var offset = (PlainSize + alignment - 1) / alignment * alignment;
            PlainSize = offset + size;
            return new NodeState<T>(this, -1, offset);
        }

        var kind = _kinds.FindIndex(found => found.Type == typeof(T));
        if (kind < 0)
        {
            kind = _kinds.Count;
            _kinds.Add(new Kind(typeof(T), static count => new T[count]));
        }

        var slot = _kinds[kind].Count++;
        return new NodeState<T>(this, kind, slot);
    }

    internal int AddNode() => NodeCount++;

    internal Array[] CreateStates() => _kinds.ConvertAll(kind => kind.Create(kind.Count)).ToArray();

    /// <summary>One type of state that holds references, and how many pieces of it each tree keeps.</summary>
    private sealed class Kind(Type type, Func<int, Array> create)
    {
        public Type Type { get; } = type;

        public Func<int, Array> Create { get; } = create;

        public int Count { get; set; }
    }
}
