namespace Tolvane.Engine.Scenes;

/// <summary>The children of one object, or the top-level objects, in order; leaving costs no search.</summary>
/// <remarks>
/// A map holds tens of thousands of objects under one parent, and they are destroyed one by one in no order. A
/// leaver only leaves a hole, and the holes are closed up in one pass when the members are next read. It is the list
/// itself, rather than a holder of one, since tens of thousands of objects have a single child each.
/// </remarks>
/// <param name="parent">Whose children they are; none for the top-level objects.</param>
internal sealed class Siblings(SceneObject? parent) : List<SceneObject>
{
    private readonly SceneObject? _parent = parent;
    private int _holes;

    public List<SceneObject> Members
    {
        get
        {
            if (_holes > 0)
            {
                CloseUp();
            }

            return this;
        }
    }

    public void Join(SceneObject member)
    {
        // Most have a single child, which needs no room for three more.
        if (Capacity == 0)
        {
            Capacity = 1;
        }

        member.SiblingIndex = Count;
        Add(member);
    }

    public void Leave(SceneObject member)
    {
        // Setting an element, like removing one, fails an enumeration that is under way, as it always did.
        this[member.SiblingIndex] = null!;
        member.SiblingIndex = -1;
        _holes++;
    }

    private void CloseUp()
    {
        var kept = 0;
        for (var i = 0; i < Count; i++)
        {
            if (this[i] is { } member)
            {
                member.SiblingIndex = kept;
                this[kept++] = member;
            }
        }

        RemoveRange(kept, Count - kept);
        _holes = 0;

        // The members have moved up, away from the marks of those that have been read, which are not worth following.
        _parent?.FreshChildren = uint.MaxValue;
    }
}
