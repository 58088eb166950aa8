namespace Tolvane.Engine.Physics;

/// <summary>The colliders that wait for one chore, each once, in the order they asked.</summary>
internal sealed class ChoreQueue(Chores chore)
{
    private readonly Queue<Presence> _waiting = new();

    public void Add(Presence presence)
    {
        if ((presence.Chores & chore) == 0)
        {
            presence.Chores |= chore;
            _waiting.Enqueue(presence);
        }
    }

    /// <summary>The next that is still in the world, or none.</summary>
    public Presence? Take()
    {
        while (_waiting.TryDequeue(out var presence))
        {
            presence.Chores &= ~chore;
            if (!presence.IsGone)
            {
                return presence;
            }
        }

        return null;
    }
}
