/*
 * Links a component to the variable it serves.
 */
using Tolvane.Framework.Core;

namespace Tolvane.Framework.Variables;

/// <summary>A pluggable piece of an observable value.</summary>
public abstract class BaseVariableComponent<TValue> : AssetComponent
{
    protected Variable<TValue> _variable = null!;

    public virtual void Initialize(Variable<TValue> variable)
    {
        _variable = variable;
        IsInitialized = true;
    }

    /// <summary>
    /// An owner of another value type fails at this cast, before _variable is set.
    /// </summary>
    internal override void InitializeOn(ObservableAsset owner) => Initialize((Variable<TValue>)owner);
}
