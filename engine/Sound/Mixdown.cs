using Tolvane.Engine.Graphics;

namespace Tolvane.Engine.Sound;

/// <summary>Turns what the audio sources ask for into stereo samples for a host to play. It changes nothing.</summary>
public sealed class Mixdown
{
    /// <summary>Beyond this many sounds at once the quietest gives way.</summary>
    private const int MostSounds = 40;

    /// <summary>Short of 1, since a sound in one ear alone is tiring on headphones.</summary>
    private const float WidestPan = 0.8f;

    private readonly Lock _gate = new();
    private readonly Limiter _limiter = new();

    // The spare voices let sounds that gave way fade out.
    private readonly Voice[] _voices = [.. Enumerable.Range(0, 2 * MostSounds).Select(_ => new Voice())];

    private HashSet<Playing> _playing = [];
    private HashSet<Playing> _playingBefore = [];

    /// <summary>Takes up what has started, changed and stopped. The host calls this after each step.</summary>
    public void Listen()
    {
        (_playing, _playingBefore) = (_playingBefore, _playing);
        _playing.Clear();

        var sources = AudioSource.All;
        for (var i = 0; i < sources.Count; i++)
        {
            if (sources[i] is { IsPlaying: true, Clip: { } clip } source)
            {
                Hear(new Playing(source, source.Plays), clip);
            }
        }

        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Loops && !_playing.Contains(voice.Playing))
                {
                    voice.FadeOut();
                }

                voice.FollowMixer();
            }
        }
    }

    /// <summary>Renders the next samples, left then right, at the clips' rate. Any thread may call it.</summary>
    public void Fill(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.AddTo(interleavedStereo);
            }

            _limiter.Apply(interleavedStereo);
        }
    }

    /// <summary>How loud a source is in the left ear (X) and the right (Y), before its mixer.</summary>
    private static Vector2 LevelsOf(AudioSource source)
    {
        if (source.SpatialBlend <= 0 || Camera.Main is not { } camera)
        {
            return new Vector2(source.Volume);
        }

        var offset = source.Object.Position - camera.Object.Position;
        var fadeLength = Math.Max(source.MaxDistance - source.MinDistance, float.Epsilon);
        var nearness = Math.Clamp((source.MaxDistance - offset.Length()) / fadeLength, 0, 1);
        var pan = WidestPan * Math.Clamp(offset.X / (camera.OrthographicSize * Screen.Aspect), -1, 1);
        var placed = nearness * nearness * Vector2.SquareRoot(new Vector2(1 - pan, 1 + pan));
        return source.Volume * Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);
    }

    private void Hear(Playing playing, AudioClip clip)
    {
        _playing.Add(playing);

        // A one-shot keeps the settings of its first frame: its source may be put to other use before it has rung out.
        var source = playing.Source;
        if (!source.Loop && _playingBefore.Contains(playing))
        {
            return;
        }

        var levels = LevelsOf(source);

        // The first use of a clip renders it, which must not hold up the thread that feeds the speakers.
        var samples = levels * source.Mixer.Gain == Vector2.Zero ? null : clip.Samples;
        lock (_gate)
        {
            if (source.Loop && VoiceOf(playing) is { } voice)
            {
                voice.Adjust(levels, source.Pitch);
            }
            else if (samples is { Length: > 0 })
            {
                MakeRoom(levels.Length())?.Start(playing, samples, levels);
            }
        }
    }

    private Voice? VoiceOf(Playing playing)
    {
        foreach (var voice in _voices)
        {
            if (voice.IsHeld && voice.Playing == playing)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>A voice for a new sound of this loudness, or none when louder ones crowd it out.</summary>
    private Voice? MakeRoom(float loudness)
    {
        Voice? free = null, quietest = null;
        var held = 0;
        foreach (var voice in _voices)
        {
            if (voice.IsFree)
            {
                free = voice;
            }
            else if (voice.IsHeld)
            {
                held++;
                quietest = voice.Loudness < (quietest?.Loudness ?? loudness) ? voice : quietest;
            }
        }

        if (held < MostSounds || free is null)
        {
            return free;
        }

        quietest?.FadeOut();
        return quietest is null ? null : free;
    }
}
