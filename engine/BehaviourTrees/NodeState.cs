using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvane.Engine.BehaviourTrees;

/// <summary>A piece of state that a plan has reserved, of which each tree that runs the plan keeps its own.</summary>
public readonly struct NodeState<T>
{
    private readonly TreePlan _plan;
    private readonly int _kind;
    private readonly int _slot;

    /// <param name="plan">The plan that reserved it.</param>
    /// <param name="kind">The tree's array for this type, for a type that holds references.</param>
    /// <param name="slot">The place in that array, or else the offset in the tree's block of plain values.</param>
    internal NodeState(TreePlan plan, int kind, int slot) => (_plan, _kind, _slot) = (plan, kind, slot);

    /// <summary>The tree's own value.</summary>
    public ref T In(BehaviourTree tree)
    {
        if (tree.Plan != _plan)
        {
            throw new InvalidOperationException("The state belongs to another tree's plan.");
        }

        // Each type is known to hold references or not when the code for it is made, so only one way remains.
        if (!RuntimeHelpers.IsReferenceOrContainsReferences<T>())
        {
            return ref Unsafe.As<byte, T>(ref tree.Plain[_slot]);
        }

        // The plan made the array of this kind for this very type and length. The checked cast, and the check of the
        // element type that taking a reference into an array of references costs, a call each, would only repeat
        // what the plan has seen to.
        var states = Unsafe.As<T[]>(tree.States[_kind]);
        return ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(states), _slot);
    }
}
