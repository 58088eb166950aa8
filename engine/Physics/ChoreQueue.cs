namespace Tolvane.Engine.Physics;

/// <summary>The colliders that wait for one chore, each once, in the order they asked.</summary>
internal sealed class ChoreQueue(ColliderChores chore)
{
    private readonly Queue<ColliderPresence> _waiting = new();

    public void Add(ColliderPresence presence)
    {
        if ((presence.Chores & chore) == 0)
        {
            presence.Chores |= chore;
            _waiting.Enqueue(presence);
        }
    }

    /// <summary>The next that is still in the world, or none.</summary>
    public ColliderPresence? Take()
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
