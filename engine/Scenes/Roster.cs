namespace Tolvane.Engine.Scenes;

/// <summary>
/// Members in the order they joined; anyone may join or leave, cheaply, while the roster is being walked.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<Seat> _seats = [];
    private int _vacant;
    private int _walks;

    public int Count => _seats.Count - _vacant;

    public int Capacity => _seats.Capacity;

    public void Reserve(int capacity) => _seats.EnsureCapacity(capacity);

    /// <summary>Takes in a member at the end, in its former seat if that has been cleared away meanwhile.</summary>
    /// <remarks>Only the one who was given a seat may hand it back in, for nobody else holds it.</remarks>
    public Seat Add(T member, Seat? former = null)
    {
        Sweep();
        var seat = former is { IsListed: false } && former.Roster == this ? former.Take(member) : new Seat(this, member);
        seat.IsListed = true;
        _seats.Add(seat);
        return seat;
    }

    /// <summary>Walks those who were members when the walk began and still are.</summary>
    public Enumerator GetEnumerator()
    {
        Sweep();
        _walks++;
        return new Enumerator(this);
    }

    private void Sweep()
    {
        // Vacant seats are swept in bulk, so that leaving never has to search.
        if (_walks == 0 && _vacant > _seats.Count / 4)
        {
            _seats.RemoveAll(static seat =>
            {
                seat.IsListed = seat.Member is not null;
                return !seat.IsListed;
            });
            _vacant = 0;
        }
    }

    /// <summary>One membership.</summary>
    internal sealed class Seat(Roster<T> roster, T member)
    {
        public T? Member { get; private set; } = member;

        public Roster<T> Roster => roster;

        /// <summary>Whether the roster's list still holds it, vacant or not.</summary>
        public bool IsListed { get; set; }

        public Seat Take(T member)
        {
            Member = member;
            return this;
        }

        public void Leave()
        {
            if (Member is not null)
            {
                Member = null;
                roster._vacant++;
            }
        }
    }

    internal struct Enumerator(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._seats.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (roster._seats[_next++].Member is { } member)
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
