using Tolvane.Framework.Variables;

namespace Tolvane.Framework.Events;

/// <summary>Counts the firings of its channel in an integer value.</summary>
public sealed class IncrementVariableEventComponent<TValue>(IntVariable variable)
    : BaseEventComponentWithListener<TValue>
{
    private readonly IntVariable _variable = variable;

    public IncrementVariableEventComponent()
        : this(new IntVariable())
    {
    }

    protected override void OnInvoked(TValue value) => _variable.Value++;
}
