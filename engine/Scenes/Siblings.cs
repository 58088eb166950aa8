namespace Tolvane.Engine.Scenes;

/// <summary>The children of one object, or the top-level objects, in order; leaving costs no search.</summary>
/// <remarks>
/// A map holds tens of thousands of objects under one parent, and they are destroyed one by one in no order. A
/// leaver only leaves a hole, and the holes are closed up in one pass when the members are next read.
/// </remarks>
internal sealed class Siblings
{
    private readonly List<SceneObject> _members = [];
    private int _holes;

    public List<SceneObject> Members
    {
        get
        {
            if (_holes > 0)
            {
                CloseUp();
            }

            return _members;
        }
    }

    public void Add(SceneObject member)
    {
        member.SiblingIndex = _members.Count;
        _members.Add(member);
    }

    public void Remove(SceneObject member)
    {
        // Setting an element, like removing one, fails an enumeration that is under way, as it always did.
        _members[member.SiblingIndex] = null!;
        member.SiblingIndex = -1;
        _holes++;
    }

    private void CloseUp()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { } member)
            {
                member.SiblingIndex = kept;
                _members[kept++] = member;
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _holes = 0;
    }
}
