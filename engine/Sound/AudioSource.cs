using Tolvane.Engine.Scenes;
using Tolvane.Engine.Timing;

namespace Tolvane.Engine.Sound;

/// <summary>Asks the host to play a clip, either plainly or from the object's place in the world.</summary>
public sealed class AudioSource(AudioMixer mixer) : Component
{
    private static readonly PerRun<List<AudioSource>> Sources = new(() => []);

    private double _endsAt;

    /// <summary>Every source that is running, for the host to listen to.</summary>
    public static IReadOnlyList<AudioSource> All => Sources.Value;

    public AudioMixer Mixer => mixer;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>0 is heard alike everywhere; 1 is heard from where the object is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance a positional sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>At this distance a positional sound has faded away.</summary>
    public float MaxDistance { get; set; } = 20;

    /// <summary>
    /// Rises with every <see cref="Play"/>, so that the host can tell a new start from the old one going on.
    /// </summary>
    public int Plays { get; private set; }

    public bool IsPlaying => Clock.Now < _endsAt;

    public void Play()
    {
        Plays++;
        _endsAt = Loop ? double.PositiveInfinity : Clock.Now + ((Clip?.Length ?? 0) / Pitch);
    }

    public void Stop() => _endsAt = 0;

    protected internal override void OnEnabled() => Sources.Value.Add(this);

    protected internal override void OnDisabled()
    {
        Stop();
        Sources.Value.Remove(this);
    }
}
