namespace Tolvane.Framework.Core.Components;

/// <summary>Looks on the owner's own object and then, depth first, on its descendants.</summary>
public sealed class ComponentGetterInChildren : BaseComponentGetter
{
    public override T? GetComponent<T>(Component owner)
        where T : class => owner.Object.GetInChildren<T>();
}
