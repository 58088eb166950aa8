namespace Tolvane.Framework.Core.Components;

/// <summary>Looks on the owner's own object only.</summary>
public sealed class SimpleComponentGetter : BaseComponentGetter
{
    public override T? GetComponent<T>(Component owner)
        where T : class => owner.Object.Get<T>();
}
