namespace Tolvane.Engine;

/// <summary>
/// Marks a member or type that nothing in the game calls, kept on purpose: an operation for a developer's tools or
/// for debugging, or one that completes a type's set of operations. It is not dead code.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method | AttributeTargets.Property, Inherited = false)]
public sealed class UncalledAttribute(string purpose) : Attribute
{
    /// <summary>Who would call it, and when.</summary>
    public string Purpose { get; } = purpose;
}
