namespace Tolvane.Framework.Core.Components;

/// <summary>Looks on the owner's own object and then on its ancestors, nearest first.</summary>
public sealed class ComponentGetterInParent : BaseComponentGetter
{
    public override T? GetComponent<T>(Component owner)
        where T : class => owner.Object.GetInParents<T>();
}
