using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Observing;

/// <summary>Follows one bot from its spawning to its death.</summary>
internal sealed class BotLife : IDisposable
{
    private const int WindowSeconds = 10;
    private const int WindowFrames = WindowSeconds * Clock.FramesPerSecond;
    private const int LongLifeFrames = 20 * 60 * Clock.FramesPerSecond;
    private const int StuckSecondsWorthTelling = 40;

    private readonly BotBehavior _bot;
    private readonly Inventory _inventory;
    private readonly MatchRecord _record;
    private readonly TextWriter _progress;
    private readonly Queue<BuildingBehaviour> _justPlaced = new(capacity: 2);
    private int _age;
    private Item? _planned;
    private bool _inventoryWasTouched;
    private (Vector2 Position, Fingerprint Inventory, int Buildings) _atWindowStart;
    private bool _hasProgressed;
    private int _stuckSeconds;

    public BotLife(BotData bot, MatchRecord record, TextWriter progress)
    {
        (_bot, _inventory, _record, _progress) = (bot.BotBehavior, bot.PlayerInventory.Inventory, record, progress);
        _planned = Planned;
        _inventory.OnInventoryChanged += OnInventoryChanged;
        _bot.OnHit += OnHit;
        _bot.BotBuildingController.OnBuildingPlaced += _justPlaced.Enqueue;
        BeginWindow();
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
        _hasProgressed = _hasProgressed || Vector2.DistanceSquared(_bot.Object.Position, _atWindowStart.Position) >= 1;
        if (++_age % WindowFrames == 0)
        {
            EndWindow();
            BeginWindow();
        }

        if (_age == LongLifeFrames)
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

    private void OnHit(IHittable hit) => _hasProgressed = true;

    private void NoteWork()
    {
        if (_inventoryWasTouched)
        {
            _inventoryWasTouched = false;
            _hasProgressed = _hasProgressed || Fingerprint.Of(_inventory) != _atWindowStart.Inventory;

            // Within a life, a plan moves on only when its item has been crafted.
            if (_planned is not null && _planned != Planned)
            {
                _record.Crafted.Note(_planned.key);
            }

            _planned = Planned;
        }

        while (_justPlaced.TryDequeue(out var building))
        {
            _hasProgressed = true;
            _record.Built.Note(building.Item.key);
            if (building.Object.Get<FurnaceBehaviour>() is { } furnace)
            {
                CountOutput(furnace.SmeltedMaterialSlot, _record.Smelted);
            }
        }
    }

    private static void CountOutput(InventorySlot output, Tally smelted)
    {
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

    private void BeginWindow()
    {
        _atWindowStart = (_bot.Object.Position, Fingerprint.Of(_inventory), StandingBuildings);
        _hasProgressed = false;
    }

    private void EndWindow()
    {
        var wasStuck = !_hasProgressed && StandingBuildings == _atWindowStart.Buildings;
        _stuckSeconds = wasStuck ? _stuckSeconds + WindowSeconds : 0;
        _record.Windows++;
        _record.StuckWindows += wasStuck ? 1 : 0;
        _record.LongestStuckSeconds = Math.Max(_record.LongestStuckSeconds, _stuckSeconds);
        if (_stuckSeconds == StuckSecondsWorthTelling)
        {
            Tell($"has been stuck for {_stuckSeconds} s");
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
