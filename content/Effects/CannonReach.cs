using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Content.Effects;

/// <summary>Fades in a ring where a stranger's cannon reaches while the local player comes near it.</summary>
/// <remarks>One's own cannons never fire at one, so they keep their ring hidden.</remarks>
internal sealed class CannonReach(float reach) : ComponentGetter<SpriteView>, IFrameListener
{
    /// <summary>How far beyond the reach the ring begins to show, so that one sees it before one walks in.</summary>
    private const float Warning = 4;

    private const float FadeSeconds = 0.4f;

    private const float Opacity = 0.8f;

    private BuildingBehaviour _cannon = null!;
    private float _shown;

    protected override void OnWake()
    {
        base.OnWake();
        _cannon = Object.GetInParents<BuildingBehaviour>()!;
        _component.SetAlpha(0);
        _component.Enabled = false;
    }

    public void OnFrame()
    {
        var target = Near() ? 1 : 0;
        if (_shown == target)
        {
            return;
        }

        _shown = Math.Clamp(_shown + (Math.Sign(target - _shown) * Clock.Step / FadeSeconds), 0, 1);
        _component.SetAlpha(_shown * Opacity);
        _component.Enabled = _shown > 0;
    }

    private bool Near()
    {
        if (LocalPlayerData.Instance.PlayerData is not { } local || _cannon.IsBuilding || _cannon.Owner == local)
        {
            return false;
        }

        var within = reach + Warning;
        return Vector2.DistanceSquared(local.Object.Position, Object.Position) < within * within;
    }
}
