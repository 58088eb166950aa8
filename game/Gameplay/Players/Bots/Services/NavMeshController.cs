namespace Tolvane.Game.Gameplay.Players.Bots.Services;

/// <summary>The match's one navigation mesh, which is leased to one bot at a time and rebuilt around it.</summary>
public sealed class NavMeshController(SceneObject navMeshArea, NavigationSurface navigationSurface)
    : Singleton<NavMeshController>
{
    private const float SquaredEndTolerance = 0.1f;
    private const int StepsBeforeUpdate = 3;
    private const float SecondsBetweenRebuilds = 1;

    private readonly SceneObject _navMeshArea = navMeshArea;
    private readonly NavigationSurface _navigationSurface = navigationSurface;
    private readonly NavigationPath _path = new();
    private CancellationTokenSource? _cts;

    // Leases are taken and given up many times a minute, so the handler that ends one is made once.
    private Action? _uninitialize;

    public bool IsUsed { get; private set; }

    /// <summary>Whether the mesh has been built at least once for its present holder.</summary>
    public bool Generated { get; private set; }

    public PlayerData? CurrentPlayer { get; private set; }

    public bool IsHeldBy(PlayerData player) => IsUsed && CurrentPlayer == player;

    /// <summary>Leases the mesh, which must be free, until it is given back or the player dies.</summary>
    public void InitializeForPlayer(PlayerData player)
    {
        CurrentPlayer = player;
        IsUsed = true;
        player.PlayerHealth.OnPlayerDied += _uninitialize ??= Uninitialize;
        _cts = new CancellationTokenSource();
        RebuildLoop(_cts.Token).Forget();
    }

    public void Uninitialize()
    {
        (_cts ?? throw new InvalidOperationException("The navigation mesh has never been leased.")).Cancel();
        CurrentPlayer?.PlayerHealth.OnPlayerDied -= _uninitialize;
        CurrentPlayer = null;
        IsUsed = false;
        Generated = false;
    }

    /// <summary>
    /// The corners of a way from the leaseholder to the destination; none if every way stops short of it.
    /// </summary>
    public Vector2[]? GetPath(Vector2 destination)
    {
        var holder = CurrentPlayer ?? throw new InvalidOperationException("Nobody holds the navigation mesh.");
        if (!_navigationSurface.CalculatePath(holder.Object.Position, destination, _path))
        {
            return null;
        }

        var corners = _path.Corners;
        return Vector2.DistanceSquared(corners[^1], destination) < SquaredEndTolerance ? corners : null;
    }

    [Uncalled("A debug operation: rebuilds the surface on demand.")]
    public void BuildNavMesh() => _navigationSurface.Build();

    protected override void OnDestroyed() => _cts?.Cancel();

    // Leases end many times a second, so the token is polled: a thrown cancellation would cost more than the rebuild.
    private async Task RebuildLoop(CancellationToken lease)
    {
        while (!lease.IsCancellationRequested)
        {
            await Rebuild(lease);
            await Wait.Seconds(SecondsBetweenRebuilds, CancellationToken.None);
        }
    }

    private async Task Rebuild(CancellationToken lease)
    {
        if (!CurrentPlayer.Exists())
        {
            return;
        }

        _navMeshArea.Position = CurrentPlayer.Object.Position;
        await Wait.Frames(StepsBeforeUpdate, CancellationToken.None);
        if (!lease.IsCancellationRequested)
        {
            await _navigationSurface.UpdateAsync();
            Generated |= !lease.IsCancellationRequested;
        }
    }
}
