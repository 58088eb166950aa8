namespace Tolvane.Engine.Maths;

/// <summary>A function drawn as straight lines through keys, and level beyond the first and the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float Evaluate(float at)
    {
        var next = 0;
        while (next < keys.Length && keys[next].At < at)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, (at - from.At) / (to.At - from.At));
    }
}
