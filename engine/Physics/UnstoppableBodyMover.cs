using Tolvane.Engine.Maths;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Physics;

/// <summary>Moves the bodies that nothing can stop, and has their triggers meet all that lies on the way.</summary>
internal sealed class UnstoppableBodyMover(PhysicsWorld world)
{
    private readonly List<(float Distance, ColliderPresence Other)> _ahead = [];

    public void Step()
    {
        // Until a body flies, and its listeners hear of what it meets, those that the solver has just moved keep their
        // solids.
        var flown = false;
        foreach (var body in world.Bodies)
        {
            if ((flown || body.SolvedIn != world.Steps)
                && body.Solid is null
                && body.TakeStepVelocity() is var velocity
                && velocity != Vector2.Zero)
            {
                flown = true;
                Fly(body, velocity * Clock.Step);
            }
        }
    }

    private void Fly(RigidBody body, Vector2 way)
    {
        var start = body.Position;
        if (body.Presence is { IsTrigger: true } trigger)
        {
            var direction = way.Normalized();
            LookAhead(trigger, direction, way.Length());
            foreach (var (distance, other) in _ahead)
            {
                body.Position = start + (direction * distance);
                if (!FliesOnAfterMeeting(body, trigger, other))
                {
                    return;
                }
            }
        }

        body.Position = start + way;
    }

    /// <summary>Listeners find the body at the point of contact, and it stays there if they take hold of it.</summary>
    private static bool FliesOnAfterMeeting(RigidBody body, ColliderPresence trigger, ColliderPresence other)
    {
        var before = (body.Position, body.Velocity, body.Object.Parent);
        Triggers.Meet(trigger, other);
        if (body.Presence is { IsTrigger: false })
        {
            // Having turned solid it has run into the other, and would otherwise glance off.
            body.Velocity = Vector2.Zero;
        }

        return !trigger.IsGone && before == (body.Position, body.Velocity, body.Object.Parent);
    }

    private void LookAhead(ColliderPresence trigger, Vector2 direction, float length)
    {
        _ahead.Clear();
        var shape = trigger.Collider.Measure();
        foreach (var other in world.StrangersNear(trigger, shape.BoundsAlong(direction * length)))
        {
            var distance = other.Shape.DistanceAlong(shape.Centre, shape.Radius, direction);
            if (distance <= length)
            {
                var index = _ahead.Count;
                while (index > 0 && _ahead[index - 1].Distance > distance)
                {
                    index--;
                }

                _ahead.Insert(index, (distance, other));
            }
        }
    }
}
