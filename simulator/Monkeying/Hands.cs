namespace Tolvane.Simulator.Monkeying;

/// <summary>The monkey's gestures. Each is a routine that yields the number of frames to let pass.</summary>
/// <param name="isSteady">Whether they always use the mouse and always let go, as a careful player's do.</param>
internal sealed class Hands(InputQueue input, Random random, bool isSteady = false)
{
    private const int FingerCount = 3;

    public IEnumerable<int> Click(Vector2 pixel, int times = 1)
    {
        var pointer = AnyPointer();
        for (var i = 0; i < times; i++)
        {
            input.MovePointer(pixel, pointer);
            input.PressPointer(pixel, pointer);
            yield return random.Next(4);
            input.ReleasePointer(pixel, pointer);
            yield return 2;
        }
    }

    /// <summary>Now and then it forgets to let go, so that what comes next happens in the middle of the drag.</summary>
    public IEnumerable<int> Drag(Vector2 from, Vector2 to, int holdFrames = 0)
    {
        var pointer = AnyPointer();
        input.MovePointer(from, pointer);
        input.PressPointer(from, pointer);
        var moves = random.Next(1, 8);
        for (var move = 1; move <= moves; move++)
        {
            yield return 1;
            input.MovePointer(Vector2.Lerp(from, to, (float)move / moves), pointer);
        }

        yield return holdFrames;
        if (isSteady || random.Next(10) > 0)
        {
            input.ReleasePointer(to, pointer);
        }
    }

    public IEnumerable<int> Hold(Key key, int frames)
    {
        input.PressKey(key);
        yield return frames;
        input.ReleaseKey(key);
    }

    /// <summary>Walks roughly in a direction, attacking that way if asked to.</summary>
    public IEnumerable<int> Walk(Vector2 direction, int frames, bool attacking)
    {
        const float LeastShare = 0.38f;
        (Key Key, float Share)[] keys =
            [(Key.D, direction.X), (Key.A, -direction.X), (Key.W, direction.Y), (Key.S, -direction.Y)];
        var held = keys.Where(key => key.Share > LeastShare).Select(key => key.Key).ToList();
        var aim = (Screen.Size / 2) + (direction * Screen.Height / 8);
        held.ForEach(input.PressKey);
        input.MovePointer(aim);
        if (attacking)
        {
            input.PressPointer(aim);
        }

        yield return frames;
        held.ForEach(input.ReleaseKey);
        input.ReleasePointer(aim);
    }

    private long AnyPointer() => isSteady || random.Next(2) == 0 ? InputEvent.Mouse : random.Next(FingerCount);
}
