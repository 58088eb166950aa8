namespace Tolvane.Engine.Scenes;

// Finding components. Lookups also find components that are disabled or have not woken yet.
public sealed partial class SceneObject
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first match on this object or its nearest ancestor that has one.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or, depth first, its active descendants.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var match = Get<T>();
        var children = ChildList;
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = children[i].Active ? children[i].GetInChildren<T>() : null;
        }

        return match;
    }

    /// <summary>Every match on this object and, depth first, its descendants.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> matches = [];
        Collect(matches, activeOnly: !includeInactive);
        return [.. matches];
    }

    private void Collect<T>(List<T> matches, bool activeOnly)
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in ChildList)
        {
            if (child.Active || !activeOnly)
            {
                child.Collect(matches, activeOnly);
            }
        }
    }
}
