namespace Tolvane.Content.Audio;

/// <summary>The shape of a layer in time: it waits, swells, and dies away to a thousandth. All in seconds.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Delay = 0)
{
    public float Duration => Attack + Decay;

    /// <summary>At full level almost at once, as when two things meet.</summary>
    public static Envelope Struck(float decay, float delay = 0) => new(0.001f, decay, delay);

    /// <summary>The level from 0 to 1, this long after the delay.</summary>
    public float At(float time) =>
        time < Attack ? (1 - float.CosPi(time / Attack)) / 2 : MathF.Pow(0.001f, (time - Attack) / Decay);
}
