using Tolvane.Framework.Core.Interfaces;

namespace Tolvane.Framework.Core.Components;

/// <summary>A component that passes its wake-up and destruction on to its <see cref="IAwake"/> side, if any.</summary>
public class ComplexBehaviour : Component
{
    protected override void OnWake() => (this as IAwake)?.Awake(this);

    protected override void OnDestroyed() => (this as IAwake)?.Destroy(this);
}
