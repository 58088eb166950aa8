using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Scenes;

/// <summary>A named node of the scene that carries components and children.</summary>
/// <remarks>
/// A new object is a draft: it can be assembled and read, but nothing in it wakes until it enters the scene,
/// through <see cref="Spawn"/> or by becoming the child of an object that is there.
/// </remarks>
public sealed partial class SceneObject(string name) : Entity
{
    // Exactly as long as it needs to be: the thousands of objects on a map hardly ever gain or lose a component once
    // made, and a list would keep spare room and a header of its own for each.
    private Component[] _components = [];

    // Those that heed moves, in the same order, so that moving an object need not visit the others.
    private Component[]? _heedingMoves;
    // Lists for the components that a change of activity or a destruction goes through, kept between uses; but not
    // one that the whole map has stretched.
    private static readonly PerRun<Stack<List<Component>>> SpareLists = new(() => new());
    private const int MostKeptRoom = 4096;

    private static readonly List<SceneObject> NoChildren = [];

    // Made with the first child: most objects never have one.
    private Siblings? _children;
    private bool _isInScene;

    public string Name { get; set; } = name;

    /// <summary>The physics layer of the object's colliders, 0 to 31.</summary>
    public int Layer { get; init; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => ChildList;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Whether this top-level object stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it is in the scene, and it and everything above it are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Attaches a component and returns it. On an active object it wakes at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components = [.. _components, component];
        if (component.HeedsMoves)
        {
            _heedingMoves = [.. _heedingMoves ?? [], component];
        }
        component.Wake();
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components, in order.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        if (IsActiveInScene)
        {
            foreach (var component in components)
            {
                Add(component);
            }

            return this;
        }

        // Nothing in a draft wakes, so its arrays can grow by all of them at once rather than by one at a time.
        var heeding = 0;
        foreach (var component in components)
        {
            component.Object = this;
            heeding += component.HeedsMoves ? 1 : 0;
        }

        _components = [.. _components, .. components];
        if (heeding > 0)
        {
            var (kept, at) = (_heedingMoves ?? [], _heedingMoves?.Length ?? 0);
            Array.Resize(ref kept, at + heeding);
            foreach (var component in components)
            {
                if (component.HeedsMoves)
                {
                    kept[at++] = component;
                }
            }

            _heedingMoves = kept;
        }

        return this;
    }

    /// <summary>Appends children, in order; each keeps its local placement.</summary>
    /// <remarks>A span, so that the templates, which call it for nearly every object they make, make no list.</remarks>
    public SceneObject WithChildren(params ReadOnlySpan<SceneObject> children)
    {
        // Room for all of them at once, rather than for one, then two, then four.
        if (children.Length > 1)
        {
            _children ??= new(this);
            _children.Capacity = Math.Max(_children.Capacity, _children.Count + children.Length);
        }

        foreach (var child in children)
        {
            child.SetParent(this, keepWorldPlacement: false);
        }

        return this;
    }

    /// <inheritdoc cref="WithChildren(ReadOnlySpan{SceneObject})"/>
    public SceneObject WithChildren(IEnumerable<SceneObject> children)
    {
        foreach (var child in children)
        {
            child.SetParent(this, keepWorldPlacement: false);
        }

        return this;
    }

    /// <summary>
    /// Puts a draft into the scene: all its components wake, and are then enabled, before the call returns.
    /// </summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        _isInScene = true;
        Attach(parent);
        RefreshActivity();
        return this;
    }

    /// <summary>Makes the object the last child of another, or a top-level object.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        var (position, rotation) = (Position, Rotation);
        _isInScene = Root._isInScene;
        Detach();
        Attach(parent);
        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
        }

        RefreshActivity();
    }

    /// <summary>Destroys the object and everything under it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Current.DestroyLater(this);

    // Nothing can call it off, so it needs no timer: thousands of shots and drops a minute are destroyed so.
    public void DestroyAfter(float seconds) => Scheduler.Resume(Wait.Seconds(seconds), Destroy);

    /// <summary>Switches the object off at the end of the frame, in turn with what is destroyed there.</summary>
    /// <remarks>Whatever would have been destroyed can thus be kept for later, and play the same match.</remarks>
    public void DeactivateAtEndOfFrame() => Lifecycle.Current.DeactivateLater(this);

    public override string ToString() => Name;

    /// <summary>Puts drafts into the scene together: everything in them wakes before anything is enabled.</summary>
    internal static void SpawnTogether(IEnumerable<SceneObject> drafts)
    {
        List<Component> affected = [];
        foreach (var draft in drafts)
        {
            draft._isInScene = true;
            draft.Attach(null);
            draft.SpreadActivity(affected);
        }

        WakeAndRefresh(affected);
    }

    internal void DestroyNow()
    {
        IsLeaving = true;
        Active = false;
        var components = RentList();
        Collect(components, activeOnly: false);
        components.ForEach(static component => component.NotifyDestroyed());
        ReturnList(components);
        Detach();
        MarkDestroyed();
    }

    internal void DestroyNow(Component component)
    {
        component.IsLeaving = true;
        component.Enabled = false;
        component.NotifyDestroyed();
        component.IsDestroyed = true;
        _components = Without(_components, component);
        _heedingMoves = _heedingMoves is { } heeding ? Without(heeding, component) : null;
    }

    /// <summary>Where it stands among its siblings, while it has a place there.</summary>
    internal int SiblingIndex { get; set; } = -1;

    private SceneObject Root => Parent?.Root ?? this;

    private List<SceneObject> ChildList => _children?.Members ?? NoChildren;

    private static List<Component> RentList() => SpareLists.Value.TryPop(out var spare) ? spare : [];

    private static void ReturnList(List<Component> list)
    {
        if (list.Capacity <= MostKeptRoom)
        {
            list.Clear();
            SpareLists.Value.Push(list);
        }
    }

    private static Component[] Without(Component[] components, Component leaving)
    {
        var at = Array.IndexOf(components, leaving);
        return at < 0 ? components : [.. components.AsSpan(0, at), .. components.AsSpan(at + 1)];
    }

    private static void WakeAndRefresh(List<Component> components)
    {
        components.ForEach(static component => component.Wake());
        components.ForEach(static component => component.Refresh());
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        if (parent is not null)
        {
            (parent._children ??= new(parent)).Join(this);
        }
        else if (_isInScene)
        {
            Scene.TopLevelSiblings.Join(this);
        }

        InvalidatePlacement();
    }

    private void Detach()
    {
        if (SiblingIndex >= 0)
        {
            (Parent is { } parent ? parent._children! : Scene.TopLevelSiblings).Leave(this);
        }
    }

    private bool ShouldBeActive => Active && !IsLeaving && (Parent?.IsActiveInScene ?? _isInScene);

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInScene)
        {
            var affected = RentList();
            SpreadActivity(affected);
            WakeAndRefresh(affected);
            ReturnList(affected);
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = !IsActiveInScene;
        affected.AddRange(_components);
        foreach (var child in ChildList)
        {
            child.SpreadActivity(affected);
        }
    }

    private void MarkDestroyed()
    {
        IsLeaving = IsDestroyed = true;
        foreach (var component in _components)
        {
            component.IsDestroyed = true;
        }

        ChildList.ForEach(static child => child.MarkDestroyed());
    }
}
