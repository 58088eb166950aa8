namespace Tolvane.Framework.Audio;

/// <summary>Hands one source back to the pool when its clip is over, through the sound that last played it.</summary>
/// <remarks>Made once for each source and set again at each play, so that a sound leaves no garbage behind.</remarks>
internal sealed class SourceRelease
{
    private readonly Alarm _alarm;
    private AudioDataBase? _sound;

    public SourceRelease(AudioSource source) =>
        _alarm = new Alarm(() =>
        {
            var sound = _sound!;
            _sound = null;
            sound.Release(source);
        });

    public void After(float seconds, AudioDataBase sound)
    {
        _sound = sound;
        _alarm.Set(Wait.Seconds(seconds));
    }
}
