namespace Tolvane.Game.Gameplay.Players.Sounds;

/// <summary>Plays a player's footsteps as it walks.</summary>
public sealed class FootstepsSound(
    PlayerConfigurationVariable playerConfiguration,
    FootstepsSoundConfig footstepsSoundConfig,
    AudioDataSpatial footstepSound) : ComponentGetter<RigidBody>
{
    private readonly PlayerConfigurationVariable _playerConfiguration = playerConfiguration;
    private readonly FootstepsSoundConfig _footstepsSoundConfig = footstepsSoundConfig;
    private readonly AudioDataSpatial _footstepSound = footstepSound;
    private bool _isActive;
    private Task _loop = Task.CompletedTask;
    private Vector2 _lastPosition;
    private float _movedDistance;
    private float _timePassedSinceLastPlay;

    protected override void OnEnabled()
    {
        _isActive = true;
        _lastPosition = _component.Position;

        // A bot that is made and spawned within one frame still has its first loop.
        if (_loop.IsCompleted)
        {
            _loop = PlayWalkingSound();
            _loop.Forget();
        }
    }

    protected override void OnDisabled() => _isActive = false;

    private async Task PlayWalkingSound()
    {
        while (_isActive)
        {
            var distance = Vector2.Distance(_component.Position, _lastPosition);
            if (distance >= _footstepsSoundConfig.moveThreshold)
            {
                Walk(distance);
            }

            await Wait.NextFrame;
        }
    }

    private void Walk(float distance)
    {
        _timePassedSinceLastPlay += Clock.Step;
        _movedDistance += distance;
        _lastPosition = _component.Position;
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
