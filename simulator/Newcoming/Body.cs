namespace Tolvane.Simulator.Newcoming;

/// <summary>Moves the newcomer about the playfield with the keys, and aims and presses with the mouse.</summary>
/// <remarks>
/// The keys give eight ways to walk, so it steers as a player does: it looks again every few frames and changes the
/// keys it holds. When it walks into something it steps aside, to one side and then to the other.
/// </remarks>
internal sealed class Body(InputQueue input)
{
    public const int FramesPerLook = 6;

    /// <summary>How far from the middle of the screen the mouse aims, in pixels.</summary>
    private const float AimPixels = 110;

    private const float LeastKeyShare = 0.38f;
    /// <summary>A third of a walking step between two looks: any less, and something is in the way.</summary>
    private const float BlockedStep = 0.15f;

    private const int SidestepFrames = 24;

    /// <summary>A sidestep begun within so many frames of the end of the last one meets the same obstacle.</summary>
    private const int SidestepMemoryFrames = 120;

    private const int LongestSidestepGrowth = 3;

    private readonly HashSet<Key> _held = [];
    private bool _isPressing;
    private Vector2 _lastPosition;
    private int _blockedLooks;
    private int _sidestepLeft;
    private float _side = 1;
    private long _lastSidestepEnd = long.MinValue / 2;
    private int _sidestepGrowth;

    private static Vector2? Position => LocalPlayerData.Instance.PlayerData.OrNone()?.Object.Position;

    /// <summary>Walks towards a point until it is within a distance, for at most so many frames.</summary>
    /// <param name="nearEnough">Where it also stops if something stops it, as the thing it walks up to does.</param>
    public IEnumerable<int> WalkTo(
        Func<Vector2?> goal, float within, int frames, bool attacking = false, float nearEnough = 0)
    {
        var last = float.PositiveInfinity;
        for (var left = frames; left > 0; left -= FramesPerLook)
        {
            if (goal() is not { } point || Position is not { } here || Vector2.Distance(point, here) <= within
                || (_blockedLooks > 0 && Vector2.Distance(point, here) <= nearEnough))
            {
                break;
            }

            var distance = Vector2.Distance(point, here);
            Steer(point - here, attacking, isGettingThere: last - distance >= BlockedStep);
            last = distance;
            yield return FramesPerLook;
        }

        Stop();
    }

    /// <summary>Walks in a direction, around what is in the way, for so many frames.</summary>
    public IEnumerable<int> WalkAlong(Func<Vector2?> direction, int frames)
    {
        for (var left = frames; left > 0; left -= FramesPerLook)
        {
            if (direction() is not { } way || Position is null)
            {
                break;
            }

            var here = Position.Value;
            Steer(way, attacking: false, isGettingThere: Vector2.Dot(here - _lastPosition, way.Normalized()) >= BlockedStep);
            yield return FramesPerLook;
        }

        Stop();
    }

    /// <summary>Stands and holds the mouse down in the direction of a point.</summary>
    public IEnumerable<int> Strike(Func<Vector2?> target, int frames)
    {
        ReleaseKeys();
        for (var left = frames; left > 0; left -= FramesPerLook)
        {
            if (target() is not { } point || Position is not { } here)
            {
                break;
            }

            Aim(point - here, press: true);
            yield return FramesPerLook;
        }

        Stop();
    }

    /// <summary>Holds the mouse down where it aims, for eating.</summary>
    public IEnumerable<int> Hold(int frames)
    {
        ReleaseKeys();
        Aim(new Vector2(0, -1), press: true);
        yield return frames;
        Stop();
    }

    public void Stop()
    {
        ReleaseKeys();
        if (_isPressing)
        {
            input.ReleasePointer(Screen.Size / 2);
            _isPressing = false;
        }
    }

    private void Steer(Vector2 way, bool attacking, bool isGettingThere)
    {
        _blockedLooks = isGettingThere ? 0 : _blockedLooks + 1;
        _lastPosition = Position!.Value;
        if (_blockedLooks >= 3 && _sidestepLeft <= 0)
        {
            // Each time it is stopped anew it tries the other side; stopped again and again, as in a hollow between
            // two things, it steps out further each time instead of rocking between them.
            _sidestepGrowth = Clock.Frame - _lastSidestepEnd < SidestepMemoryFrames
                ? Math.Min(_sidestepGrowth + 1, LongestSidestepGrowth)
                : 0;
            (_sidestepLeft, _side, _blockedLooks) = (SidestepFrames << _sidestepGrowth, -_side, 0);
            _lastSidestepEnd = Clock.Frame + _sidestepLeft;
        }

        var direction = way.Normalized();
        if (_sidestepLeft > 0)
        {
            _sidestepLeft -= FramesPerLook;
            direction = (new Vector2(-direction.Y, direction.X) * _side) + (direction * 0.3f);
        }

        HoldKeysFor(direction.Normalized());
        Aim(way, press: attacking);
    }

    private void HoldKeysFor(Vector2 direction)
    {
        (Key Key, float Share)[] keys =
            [(Key.D, direction.X), (Key.A, -direction.X), (Key.W, direction.Y), (Key.S, -direction.Y)];
        foreach (var (key, share) in keys)
        {
            var wanted = share > LeastKeyShare;
            if (wanted && _held.Add(key))
            {
                input.PressKey(key);
            }
            else if (!wanted && _held.Remove(key))
            {
                input.ReleaseKey(key);
            }
        }
    }

    private void Aim(Vector2 way, bool press)
    {
        var pixel = (Screen.Size / 2) + (way.Normalized() * AimPixels);
        input.MovePointer(pixel);
        if (press && !_isPressing)
        {
            input.PressPointer(pixel);
            _isPressing = true;
        }
        else if (!press && _isPressing)
        {
            input.ReleasePointer(pixel);
            _isPressing = false;
        }
    }

    private void ReleaseKeys()
    {
        foreach (var key in _held)
        {
            input.ReleaseKey(key);
        }

        _held.Clear();
    }
}
