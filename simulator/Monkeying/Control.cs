namespace Tolvane.Simulator.Monkeying;

/// <summary>Something on the screen that a pointer can reach, and where.</summary>
internal readonly record struct Control(SceneObject Object, Vector2 Pixel)
{
    /// <summary>The game's own component on it, by which controls of one purpose are told from the others.</summary>
    public string Kind =>
        Object.Components.FirstOrDefault(component => component is ButtonElement)?.GetType().Name
        ?? Object.Components[^1].GetType().Name;

    public bool Is<T>()
        where T : class => Object.Get<T>() is not null;
}
