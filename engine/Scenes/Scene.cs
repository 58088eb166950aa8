namespace Tolvane.Engine.Scenes;

/// <summary>The objects that exist now, and the change from one scene of the game to another.</summary>
public static class Scene
{
    private static readonly PerRun<Siblings> TopLevel = new(() => new(null));
    private static readonly PerRun<Func<IEnumerable<SceneObject>>[]> Builders = new(() => []);
    private static readonly PerRun<int?> Requested = new(() => null);

    /// <summary>Every object of the scene, parents first.</summary>
    public static IEnumerable<SceneObject> Objects
    {
        get
        {
            // One walk with its own stack: iterators nested as deep as the tree made a few for every object.
            Stack<(IReadOnlyList<SceneObject> Siblings, int Next)> pending = [];
            pending.Push((Roots, 0));
            while (pending.TryPop(out var top))
            {
                if (top.Next < top.Siblings.Count)
                {
                    var found = top.Siblings[top.Next];
                    pending.Push((top.Siblings, top.Next + 1));
                    yield return found;
                    pending.Push((found.Children, 0));
                }
            }
        }
    }

    internal static List<SceneObject> Roots => TopLevel.Value.Members;

    internal static Siblings TopLevelSiblings => TopLevel.Value;

    /// <summary>Names the game's scenes in the order of their indexes, and opens the first.</summary>
    public static void Begin(params Func<IEnumerable<SceneObject>>[] scenes)
    {
        Builders.Value = scenes;
        Load(0);
        LoadRequested();
    }

    /// <summary>Replaces the current scene with the one of this index, at the end of the frame.</summary>
    public static void Load(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Builders.Value.Length);
        Requested.Value = index;
    }

    /// <summary>The first component of this kind on an active object, or none.</summary>
    public static T? Find<T>()
        where T : class =>
        Roots.Where(root => root.Active)
            .Select(root => root.GetInChildren<T>())
            .FirstOrDefault(match => match is not null);

    internal static void LoadRequested()
    {
        if (Requested.Value is not { } index)
        {
            return;
        }

        Requested.Value = null;
        foreach (var root in Roots.Where(root => !root.SurvivesSceneLoad))
        {
            root.Destroy();
        }

        Lifecycle.Current.DestroyPending();
        Log.Guard(Builders.Value[index], static build => SceneObject.SpawnTogether([.. build()]));
    }
}
