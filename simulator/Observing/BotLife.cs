/*
 * Watches one bot through events and a check after each frame, counting what it achieves in a
 * match record and writing its troubles to a progress writer. The event handlers only set flags or
 * queue buildings. AfterFrame does the judging: NoteWork turns those marks into counts and a sign
 * of work, then NoteStanding passes that sign to the stuck meter and clears it, so their order
 * matters. Age is counted in calls, so AfterFrame must run once per frame; Dispose unhooks the
 * handlers that the constructor attached.
 */
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>Follows one bot from its spawning to its death.</summary>
internal sealed class BotLife : IDisposable
{
    private const int LongLifeFrames = 20 * 60 * Clock.FramesPerSecond;
    private const int StuckSecondsWorthTelling = 30;

    private readonly BotBehavior _bot;
    private readonly Inventory _inventory;
    private readonly MatchRecord _record;
    private readonly TextWriter _progress;
    private readonly StuckMeter _stuck;
    private readonly Queue<BuildingBehaviour> _justPlaced = new(capacity: 2);
    private int _age;
    private Item? _planned;
    private bool _inventoryWasTouched;
    private Fingerprint _contents;
    private int _buildings;
    private bool _hasWorked;

    public BotLife(BotData bot, MatchRecord record, TextWriter progress)
    {
        (_bot, _inventory, _record, _progress) = (bot.BotBehavior, bot.PlayerInventory.Inventory, record, progress);
        _stuck = new StuckMeter(record, bot.Object.Position);
        (_planned, _contents, _buildings) = (Planned, Fingerprint.OfContents(_inventory), StandingBuildings);
        _inventory.OnInventoryChanged += OnInventoryChanged;
        _bot.OnHit += OnHit;
        _bot.BotBuildingController.OnBuildingPlaced += _justPlaced.Enqueue;
    }

    private Item? Planned => _bot.BotCraftingController.CurrentItem.Item;

    private int StandingBuildings => _bot.BotBaseController.Buildings.Count;

    private bool IsFinished =>
        Planned is null
        && _bot.BotBaseController.BaseData is var quotas
        && quotas.numberOfWallsBuilt >= quotas.numberOfWalls
        && quotas.numberOfCannonsBuilt >= quotas.numberOfCannons;

    public void AfterFrame()
    {
        NoteWork();
        NoteStanding();
        // Equality rather than "at least" makes the long life count once, on the call that brings
        // the age to twenty minutes' worth of frames.
        if (++_age == LongLifeFrames)
        {
            EndLongLife();
        }
    }

    public void Dispose()
    {
        _inventory.OnInventoryChanged -= OnInventoryChanged;
        _bot.OnHit -= OnHit;
        _bot.BotBuildingController.OnBuildingPlaced -= _justPlaced.Enqueue;
    }

    private void OnInventoryChanged() => _inventoryWasTouched = true;

    private void OnHit(IHittable hit) => _hasWorked = true;

    private void NoteWork()
    {
        if (_inventoryWasTouched)
        {
            _inventoryWasTouched = false;
            var contents = Fingerprint.OfContents(_inventory);
            // Moving a stack between slots leaves this fingerprint the same, so mere tidying does
            // not pass for work.
            _hasWorked |= contents != _contents;
            _contents = contents;

            // Within a life, a plan moves on only when its item has been crafted; one that did not fit is lost.
            if (_planned is not null && _planned != Planned && _inventory.ContainsItem(new ItemEntry(_planned, 1)))
            {
                _record.Crafted.Note(_planned.key);
            }

            // This is renewed only when the inventory was touched, so a plan that moves on before
            // the inventory event is still compared with the old item at the next touch.
            _planned = Planned;
        }

        while (_justPlaced.TryDequeue(out var building))
        {
            _hasWorked = true;
            _record.Built.Note(building.Item.key);
            if (building.Object.Get<FurnaceBehaviour>() is { } furnace)
            {
                CountOutput(furnace.SmeltedMaterialSlot, _record.Smelted);
            }
        }
    }

    private static void CountOutput(InventorySlot output, Tally smelted)
    {
        // Each furnace gets its own captured count. If the slot goes from 0 to 3, 3 are noted;
        // emptying it notes nothing but resets the count, so a later rise to 1 notes 1 more.
        var before = 0;
        output.OnInventorySlotDataChanged += () =>
        {
            if (output.ItemEntry is { Item: { } item, Amount: var amount } && amount > before)
            {
                smelted.Note(item.key, amount - before);
            }

            before = output.ItemEntry.Amount;
        };
    }

    private void NoteStanding()
    {
        // Comparing the seconds before and after the update reports only the crossing of the
        // threshold, not each frame spent beyond it.
        var stuckBefore = _stuck.StuckSeconds;
        // A changed number of buildings counts as activity too, even when it fell.
        _stuck.AfterFrame(_bot.Object.Position, _hasWorked || StandingBuildings != _buildings);
        (_hasWorked, _buildings) = (false, StandingBuildings);
        if (stuckBefore < StuckSecondsWorthTelling && _stuck.StuckSeconds >= StuckSecondsWorthTelling)
        {
            Tell($"has been stuck for {_stuck.StuckSeconds} s");
        }
    }

    private void EndLongLife()
    {
        _record.LongLives++;
        if (IsFinished)
        {
            _record.LongLivesFinished++;
        }
        else
        {
            Tell("has not finished in a long life");
        }
    }

    private void Tell(string trouble) => _progress.WriteLine(
        $"Frame {Clock.Frame}: {_bot.Object.Name} ({_bot.BotConfigurationController.CurrentConfiguration?.id}) " +
        $"{trouble}, at {_bot.Object.Position:0.0}; to craft: {Planned?.key ?? "-"}, " +
        $"to build: {_bot.BotBaseController.CurrentBuilding?.key ?? "-"}");
}
