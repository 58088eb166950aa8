namespace Tolvane.Game.Gameplay.Players.Sounds;

/// <summary>Plays a player's footsteps as it walks.</summary>
public sealed class FootstepsSound(
    PlayerConfigurationVariable playerConfiguration,
    FootstepsSoundConfig footstepsSoundConfig,
    AudioDataSpatial footstepSound) : ComplexBehaviour, IFrameListener
{
    private readonly PlayerConfigurationVariable _playerConfiguration = playerConfiguration;
    private readonly FootstepsSoundConfig _footstepsSoundConfig = footstepsSoundConfig;
    private readonly AudioDataSpatial _footstepSound = footstepSound;
    private Vector2 _lastPosition;
    private float _movedDistance;
    private float _timePassedSinceLastPlay;

    // The walker's own position rather than its body's, which is the same but one more object to fetch from memory for
    // each of a thousand players a frame.
    public void OnFrame()
    {
        var distance = Vector2.Distance(Object.Position, _lastPosition);
        if (distance >= _footstepsSoundConfig.moveThreshold)
        {
            Walk(distance);
        }
    }

    protected override void OnEnabled() => _lastPosition = Object.Position;

    private void Walk(float distance)
    {
        _timePassedSinceLastPlay += Clock.Step;
        _movedDistance += distance;
        _lastPosition = Object.Position;
        var secondsAtFullSpeed = _movedDistance / _playerConfiguration.Value.moveSpeed;
        var interval = _footstepsSoundConfig.playIntervalDistanceCurve.Evaluate(secondsAtFullSpeed);
        if (interval > _timePassedSinceLastPlay)
        {
            return;
        }

        if (_footstepSound.Play(Object.Position) is { } source)
        {
            source.Pitch *= _footstepsSoundConfig.pitchCurve.Evaluate(interval);
            source.Volume *= _footstepsSoundConfig.volumeCurve.Evaluate(interval);
        }

        _movedDistance = 0;
        _timePassedSinceLastPlay = 0;
    }
}
