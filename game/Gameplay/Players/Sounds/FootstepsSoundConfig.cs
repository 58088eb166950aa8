namespace Tolvane.Game.Gameplay.Players.Sounds;

/// <summary>How the rhythm, pitch and volume of footsteps follow the pace.</summary>
public sealed class FootstepsSoundConfig : DataAsset
{
    /// <summary>Less movement than this, in world units, does not count as walking.</summary>
    public required float moveThreshold;

    /// <summary>From the distance covered, in seconds at full speed, to the seconds between two steps.</summary>
    public required Curve playIntervalDistanceCurve;

    /// <summary>From the seconds between two steps to a factor on the pitch.</summary>
    public required Curve pitchCurve;

    /// <summary>From the seconds between two steps to a factor on the volume.</summary>
    public required Curve volumeCurve;
}
