namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>
/// One lease's rebuilds of the navigation mesh: it centres the region on the holder, lets three steps pass, builds
/// in the next frame and rests a second, until the lease ends.
/// </summary>
/// <remarks>
/// Leases come and go many times a minute, so a round is kept and run again rather than made anew. A round that has
/// been called off still finishes the build it had asked for and rests its second, as before, and only then is free.
/// </remarks>
internal sealed class RebuildRound
{
    private const int StepsBeforeUpdate = 3;
    private const float SecondsBetweenRebuilds = 1;

    private readonly NavMeshController _mesh;
    private readonly Alarm _alarm;
    private Stage _stage;

    public RebuildRound(NavMeshController mesh)
    {
        _mesh = mesh;
        _alarm = new Alarm(Advance);
    }

    private enum Stage
    {
        Free,
        Placed,
        Building,
        Resting,
    }

    public bool IsFree => _stage == Stage.Free;

    /// <summary>Whether the lease that this round serves has ended.</summary>
    public bool CalledOff { get; set; }

    public void Begin()
    {
        CalledOff = false;
        Place();
    }

    private void Place()
    {
        if (CalledOff)
        {
            _stage = Stage.Free;
            return;
        }

        var holder = _mesh.CurrentPlayer;
        if (!holder.Exists())
        {
            Rest();
            return;
        }

        _mesh.Area.Position = holder.Object.Position;
        _stage = Stage.Placed;
        _alarm.Set(Wait.Frames(StepsBeforeUpdate));
    }

    private void Rest()
    {
        _stage = Stage.Resting;
        _alarm.Set(Wait.Seconds(SecondsBetweenRebuilds));
    }

    private void Advance()
    {
        switch (_stage)
        {
            case Stage.Placed when CalledOff:
                Rest();
                break;
            case Stage.Placed:
                _stage = Stage.Building;
                _alarm.Set(Wait.NextFrame);
                break;
            case Stage.Building:
                if (_mesh.Surface.Exists())
                {
                    _mesh.Surface.Build();
                }

                _mesh.Generated |= !CalledOff;
                Rest();
                break;
            default:
                Place();
                break;
        }
    }
}
