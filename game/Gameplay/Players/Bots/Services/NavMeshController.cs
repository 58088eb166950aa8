namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>The match's one navigation mesh, which is leased to one bot at a time and rebuilt around it.</summary>
public sealed class NavMeshController(SceneObject navMeshArea, NavigationSurface navigationSurface)
    : Singleton<NavMeshController>
{
    private const float SquaredEndTolerance = 0.1f;

    private readonly SceneObject _navMeshArea = navMeshArea;
    private readonly NavigationSurface _navigationSurface = navigationSurface;
    private readonly NavigationPath _path = new();
    private readonly List<RebuildRound> _rounds = [];
    private RebuildRound? _round;

    // Leases are taken and given up many times a minute, so the handler that ends one is made once.
    private Action? _uninitialize;

    public bool IsUsed { get; private set; }

    /// <summary>Whether the mesh has been built at least once for its present holder.</summary>
    public bool Generated { get; internal set; }

    public PlayerData? CurrentPlayer { get; private set; }

    /// <summary>The region that the mesh covers, which follows its holder.</summary>
    internal SceneObject Area => _navMeshArea;

    internal NavigationSurface Surface => _navigationSurface;

    public bool IsHeldBy(PlayerData player) => IsUsed && CurrentPlayer == player;

    /// <summary>Leases the mesh, which must be free, until it is given back or the player dies.</summary>
    public void InitializeForPlayer(PlayerData player)
    {
        CurrentPlayer = player;
        IsUsed = true;
        player.PlayerHealth.OnPlayerDied += _uninitialize ??= Uninitialize;
        _round = FreeRound();
        _round.Begin();
    }

    public void Uninitialize()
    {
        (_round ?? throw new InvalidOperationException("The navigation mesh has never been leased.")).CalledOff = true;
        CurrentPlayer?.PlayerHealth.OnPlayerDied -= _uninitialize;
        CurrentPlayer = null;
        IsUsed = false;
        Generated = false;
    }

    /// <summary>
    /// Copies the corners of a way from the leaseholder to the destination into the front of a buffer, which grows if
    /// it must, and tells how many they are: none if every way stops short of it.
    /// </summary>
    public int GetPath(Vector2 destination, ref Vector2[] corners)
    {
        var holder = CurrentPlayer ?? throw new InvalidOperationException("Nobody holds the navigation mesh.");
        if (!_navigationSurface.CalculatePath(holder.Object.Position, destination, _path))
        {
            return 0;
        }

        var count = _path.CopyCorners(ref corners);
        return Vector2.DistanceSquared(corners[count - 1], destination) < SquaredEndTolerance ? count : 0;
    }

    [Uncalled("A debug operation: rebuilds the surface on demand.")]
    public void BuildNavMesh() => _navigationSurface.Build();

    protected override void OnDestroyed() => _round?.CalledOff = true;

    private RebuildRound FreeRound()
    {
        foreach (var round in _rounds)
        {
            if (round.IsFree)
            {
                return round;
            }
        }

        var made = new RebuildRound(this);
        _rounds.Add(made);
        return made;
    }
}
