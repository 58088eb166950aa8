namespace Tolvane.Engine.Scenes;

/// <summary>
/// A named object that lives outside the scenes for the whole run: a system, a value, a channel, a state.
/// </summary>
public abstract class DataAsset : Entity
{
    public string Name
    {
        get => field ?? GetType().Name;
        init;
    }

    public override string ToString() => Name;

    /// <summary>Called when the asset is loaded, before any asset loaded with it is enabled.</summary>
    protected internal virtual void OnWake()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    protected internal virtual void OnDisabled()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }
}
