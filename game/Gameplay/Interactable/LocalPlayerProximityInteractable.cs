using Tolvane.Game.Gameplay.Players;
using Tolvane.Game.Gameplay.Players.LocalPlayer;

namespace Tolvane.Game.Gameplay.Interactable;

/// <summary>Keeps the interactable of its object in the local player's near list while it is within reach.</summary>
public sealed class LocalPlayerProximityInteractable(float distance) : ComplexBehaviour
{
    private const int DetectionFrameInterval = 10;

    private static readonly PerRun<Rounds> Polled = new(() => new());

    private readonly float _distance = distance;
    private IInteractable _interactable = null!;

    // Its place among those that are looked at in the same frames, and the frame it joined them in.
    private int _round;
    private int _seat;
    private long _since;

    public event Action<bool>? OnStateChanged;

    public bool IsNear { get; private set; }

    public IInteractable Interactable => _interactable;

    private static PlayerData? LocalPlayer => LocalPlayerData.Instance.PlayerData;

    protected override void OnWake()
    {
        base.OnWake();
        _interactable = Object.Get<IInteractable>()!;
    }

    protected override void OnEnabled()
    {
        Polled.Value.Join(this);
        Detect();
    }

    protected override void OnDisabled()
    {
        Polled.Value.Leave(this);
        if (IsNear)
        {
            LocalPlayer?.RemoveNearInteractable(_interactable);
        }
    }

    // Whether it can be used is only asked when it would come near or go: the answer changes nothing by being asked,
    // and nearly every one of thousands stays as far as it was.
    private void Detect()
    {
        var isNear = LocalPlayer is { } player && Vector2.Distance(player.Object.Position, Object.Position) < _distance;
        if (isNear != IsNear && _interactable.CanInteract())
        {
            SetNewState(isNear);
        }
    }

    private void SetNewState(bool isNear)
    {
        IsNear = isNear;
        Polled.Value.Near += isNear ? 1 : -1;
        OnStateChanged.Fire(isNear);
        if (isNear)
        {
            LocalPlayer?.AddNearInteractable(_interactable);
        }
        else
        {
            LocalPlayer?.RemoveNearInteractable(_interactable);
        }
    }

    /// <summary>
    /// Those that are enabled, in as many rounds as there are frames to an interval, by the frame they joined in. Each
    /// looks again one interval after it joined and every interval from then on, in the order that they joined.
    /// </summary>
    /// <remarks>
    /// One call a frame looks through one round, rather than one periodic call each: there are thousands of buildings
    /// and dropped items. While there is no local player and none of them is near, none of them has anything to do.
    /// </remarks>
    private sealed class Rounds
    {
        private readonly List<LocalPlayerProximityInteractable?>[] _members =
            [.. Enumerable.Range(0, DetectionFrameInterval).Select(_ => new List<LocalPlayerProximityInteractable?>())];

        private readonly int[] _vacant = new int[DetectionFrameInterval];
        private TimerHandle _polling;
        private int _count;

        /// <summary>How many of those enabled are near.</summary>
        public int Near { get; set; }

        public void Join(LocalPlayerProximityInteractable member)
        {
            // The call a frame goes with the last of them, so that a map that has none is left without a trace.
            if (_count++ == 0)
            {
                _polling = Scheduler.EveryFrame(Poll);
            }

            var round = _members[member._round = (int)(Clock.Frame % DetectionFrameInterval)];
            (member._seat, member._since) = (round.Count, Clock.Frame);
            round.Add(member);
            Near += member.IsNear ? 1 : 0;
        }

        // A seat that does not lead back to the member is one of an earlier run's rounds.
        public void Leave(LocalPlayerProximityInteractable member)
        {
            var round = _members[member._round];
            if (member._seat < round.Count && round[member._seat] == member)
            {
                round[member._seat] = null;
                _vacant[member._round]++;
                Near -= member.IsNear ? 1 : 0;
                if (--_count == 0)
                {
                    _polling.Stop();
                }
            }
        }

        private void Poll()
        {
            // Vacant seats are closed up in bulk, and only between walks, so that leaving never has to search.
            var index = (int)(Clock.Frame % DetectionFrameInterval);
            var round = _members[index];
            if (_vacant[index] > round.Count / 4)
            {
                CloseUp(round);
                _vacant[index] = 0;
            }

            if (Near == 0 && LocalPlayer is null)
            {
                return;
            }

            // Those that join while the round is looked through join it at its end, and have just looked.
            for (var i = 0; i < round.Count; i++)
            {
                if (round[i] is { } member && member._since != Clock.Frame)
                {
                    try
                    {
                        member.Detect();
                    }
                    catch (Exception exception)
                    {
                        Logger.LogException(exception);
                    }
                }
            }
        }

        private static void CloseUp(List<LocalPlayerProximityInteractable?> round)
        {
            var kept = 0;
            for (var i = 0; i < round.Count; i++)
            {
                if (round[i] is { } member)
                {
                    member._seat = kept;
                    round[kept++] = member;
                }
            }

            round.RemoveRange(kept, round.Count - kept);
        }
    }
}
