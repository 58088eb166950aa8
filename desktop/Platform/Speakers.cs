using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Platform;

/// <summary>Plays the mixdown. It is asked for samples on another thread, so a slow frame leaves no gap.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>23 ms: short enough to go unnoticed, long enough to ride out a garbage collection.</summary>
    private const int BufferLength = 1024;

    private readonly uint _device;
    private GCHandle<Mixdown> _mixdown;

    public Speakers(Mixdown mixdown)
    {
        _mixdown = new GCHandle<Mixdown>(mixdown);
        var format = new Sdl.AudioFormat
        {
            Rate = AudioClip.SampleRate,
            Encoding = Sdl.FloatSamples,
            Channels = 2,
            BufferLength = BufferLength,
            Fill = &Fill,
            State = GCHandle<Mixdown>.ToIntPtr(_mixdown),
        };

        LinuxLibraries.HushSound();
        _device = Sdl.InitSubSystem(Sdl.Audio) < 0 ? 0 : Sdl.OpenAudioDevice(0, 0, format, 0, 0);
        if (_device == 0)
        {
            Log.Info("No sound card was found, so Tolvane plays silently.");
        }
        else
        {
            Sdl.PauseAudioDevice(_device, 0);
        }
    }

    public void Dispose()
    {
        Sdl.CloseAudioDevice(_device);
        _mixdown.Dispose();
    }

    [UnmanagedCallersOnly]
    private static void Fill(nint state, float* samples, int bytes) =>
        GCHandle<Mixdown>.FromIntPtr(state).Target.Fill(new Span<float>(samples, bytes / sizeof(float)));
}
