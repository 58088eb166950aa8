namespace Tolvane.Framework.Core.Components;

/// <summary>A rule for where a component looks for another that it needs.</summary>
public abstract class BaseComponentGetter
{
    public abstract T? GetComponent<T>(Component owner)
        where T : class;
}
