using Tolvane.Framework.Core.Components;

namespace Tolvane.Framework.UI.Panels;

/// <summary>The base of a panel's parts; it remembers whether the panel is open.</summary>
public class UIBehaviourComponent : ComplexBehaviour, IUIBehaviourComponent
{
    public virtual UIBehaviour UIBehaviour { get; set; } = null!;

    public bool IsActive { get; private set; }

    public virtual void Activate() => IsActive = true;

    public virtual void Deactivate() => IsActive = false;
}
