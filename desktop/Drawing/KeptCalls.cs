namespace Tolvane.Desktop.Drawing;

/// <summary>
/// The calls to draw on the screen of this frame and the last, and whether a picture made from them may be shown:
/// only while they are exactly the same, and then once they have been the same for two frames.
/// </summary>
internal sealed class KeptCalls
{
    private List<ScreenCommand> _recording = [];
    private List<ScreenCommand> _recorded = [];
    private bool _isShown;

    /// <summary>The calls of this frame, once it has ended.</summary>
    public List<ScreenCommand> Commands => _recorded;

    public void Begin() => _recording.Clear();

    public void Record(in ScreenCommand command) => _recording.Add(command);

    /// <summary>Compares the frame's calls with the last frame's.</summary>
    public ScreenChange End()
    {
        (_recording, _recorded) = (_recorded, _recording);
        var isSame = _recording.Count == _recorded.Count;
        for (var i = 0; isSame && i < _recorded.Count; i++)
        {
            isSame = _recorded[i] == _recording[i];
        }

        var change = !isSame ? ScreenChange.Moving : _isShown ? ScreenChange.Shown : ScreenChange.Settled;
        _isShown = isSame;
        return change;
    }

    /// <summary>Forgets the calls, as the picture made from them is gone.</summary>
    public void Forget()
    {
        _recorded.Clear();
        _isShown = false;
    }
}
