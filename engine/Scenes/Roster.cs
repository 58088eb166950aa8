namespace Tolvane.Engine.Scenes;

/// <summary>
/// Members in the order they joined; anyone may join or leave, cheaply, while the roster is being walked.
/// </summary>
/// <remarks>
/// Each member keeps its own seat number, read and written through the two functions given, so that tens of
/// thousands of members need no seat objects besides. A number is one more than the index: 0 is no seat.
/// </remarks>
internal sealed class Roster<T>(Func<T, int> seatOf, Action<T, int> seat)
    where T : class
{
    private readonly List<T?> _members = [];
    private int _vacant;
    private int _walks;

    public int Count => _members.Count - _vacant;

    public int Capacity => _members.Capacity;

    public void Reserve(int capacity) => _members.EnsureCapacity(capacity);

    public bool Has(T member) => IndexOf(member) >= 0;

    /// <summary>Takes in a member at the end, unless it is in already.</summary>
    public void Add(T member)
    {
        if (Has(member))
        {
            return;
        }

        Sweep();
        _members.Add(member);
        seat(member, _members.Count);
    }

    /// <summary>Lets a member go, if it is in; its seat stays vacant until the next sweep.</summary>
    public void Remove(T member)
    {
        if (IndexOf(member) is var index and >= 0)
        {
            _members[index] = null;
            seat(member, 0);
            _vacant++;
        }
    }

    /// <summary>Walks those who were members when the walk began and still are.</summary>
    public Enumerator GetEnumerator()
    {
        Sweep();
        _walks++;
        return new Enumerator(this);
    }

    // A number that does not lead back to the member is one of another roster of its kind, such as an earlier run's.
    private int IndexOf(T member) =>
        seatOf(member) is var number and > 0 && number <= _members.Count && _members[number - 1] == member
            ? number - 1
            : -1;

    private void Sweep()
    {
        // Vacant seats are swept in bulk, so that leaving never has to search.
        if (_walks > 0 || _vacant <= _members.Count / 4)
        {
            return;
        }

        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is { } member)
            {
                _members[kept++] = member;
                seat(member, kept);
            }
        }

        _members.RemoveRange(kept, _members.Count - kept);
        _vacant = 0;
    }

    internal struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._members.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._members[_next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
