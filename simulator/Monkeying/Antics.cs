/*
 * Draws the monkey's next antic by weighted lot and hands it back as a lazy routine of frame
 * counts, which Monkey steps through. Next notes the drawn name in the tally and starts the antic;
 * targets come from Eyes, and input goes through Hands or straight to the queue. When no control
 * fits, AnyControl gives a random pixel instead, so a click or drag still happens. Walking antics
 * look up the local player again on each leg, because it can die on the way.
 */
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Monkeying;

/// <summary>The things that the monkey may do next, and how often it does each.</summary>
internal sealed class Antics
{
    /// <summary>
    /// ReturnToPlay also reads this list: at a size that is not in it, the monkey first resizes the
    /// window to 1280 by 720.
    /// </summary>
    public static readonly (int Width, int Height)[] SupportedSizes =
        [(800, 450), (1024, 768), (1280, 720), (1920, 1080), (2520, 1080), (2560, 1440)];

    private static readonly (int Width, int Height)[] OddSizes = [(1, 1), (450, 800), (3000, 200)];

    private readonly InputQueue _input;
    /// <summary>
    /// Monkey gives the same generator to Hands, so one more or one fewer draw anywhere shifts
    /// every later choice of a given seed.
    /// </summary>
    private readonly Random _random;
    private readonly Eyes _eyes;
    private readonly Hands _hands;
    private readonly Tally _deeds;
    private readonly (string Name, Func<IEnumerable<int>> Start)[] _lots;

    public Antics(InputQueue input, Random random, Eyes eyes, Hands hands, Tally deeds)
    {
        (_input, _random, _eyes, _hands, _deeds) = (input, random, eyes, hands, deeds);
        (int Weight, string Name, Func<IEnumerable<int>> Start)[] antics =
        [
            (36, "click", () => hands.Click(AnyControl())),
            (6, "double_click", () => hands.Click(AnyControl(), times: 2)),
            (3, "stray_click", () => hands.Click(AnyPixel())),
            (14, "slot_drag", DragSlot),
            (8, "drag", () => hands.Drag(AnyControl(), AnyPixel(), random.Next(30))),
            (4, "stick", () => hands.Drag(AnyControl(stick => stick.Is<Joystick>()), AnyPixel(), random.Next(90))),
            (5, "scroll", Scroll),
            (6, "key", () => hands.Hold(AnyOf(Enum.GetValues<Key>()), random.Next(40))),
            (2, "craft", () => FindAndClick<Button_CraftInventoryItem>()),
            (1, "upgrade", () => FindAndClick<Button_UpgradeInventoryItem>()),
            (2, "build", Build),
            (4, "visit", Visit),
            (2, "hunt", Hunt),
            (2, "resize", Resize),
            (2, "lost_focus", LoseFocus),
        ];
        // Each antic is repeated as often as its weight, so an even draw over the array is a
        // weighted one. The weights add up to 97, not 100: a click comes up in 36 of 97 draws.
        _lots = [.. antics.SelectMany(antic => Enumerable.Repeat((antic.Name, antic.Start), antic.Weight))];
    }

    private static PlayerData? Self => LocalPlayerData.Instance.PlayerData.OrNone();

    public static bool IsExit(Control control) =>
        control.Is<UIButton_Close>() || control.Is<UIButton_BuildingCancel>() || control.Is<UI_RestartButton>();

    public IEnumerable<int> Next()
    {
        var (name, start) = AnyOf(_lots);
        // Noted before the antic runs, so the tally counts attempts, whether or not they achieve
        // anything.
        _deeds.Note($"input:{name}");
        return start();
    }

    /// <summary>
    /// The array must not be empty, or the index is out of range; AnyControl checks for that before
    /// it draws.
    /// </summary>
    private T AnyOf<T>(T[] choices) => choices[_random.Next(choices.Length)];

    /// <summary>It may be a little outside the window, as a captured pointer can be.</summary>
    private Vector2 AnyPixel() =>
        Screen.Size * ((new Vector2(_random.NextSingle(), _random.NextSingle()) * 1.1f) - new Vector2(0.05f));

    /// <summary>A kind is drawn first, so that a lone button is not lost among eighteen slots.</summary>
    private Vector2 AnyControl(Func<Control, bool>? wanted = null)
    {
        // With one close button and eighteen slots in view there are two kinds, so the button is
        // drawn half the time rather than once in nineteen.
        var kinds = _eyes.Controls().Where(wanted ?? (_ => true)).GroupBy(control => control.Kind).ToArray();
        return kinds.Length == 0 ? AnyPixel() : AnyOf([.. AnyOf(kinds)]).Pixel;
    }

    /// <summary>
    /// Drags start at a filled slot, if one is in view. The trash is let in as a target by a roll
    /// of one in twelve, made anew for each drag, so that items are seldom thrown away.
    /// </summary>
    private IEnumerable<int> DragSlot() => _hands.Drag(
        AnyControl(slot => slot.Object.GetInParents<UI_InventorySlot>()?.InventorySlot?.IsEmpty() == false),
        AnyControl(target => target.Is<UI_InventorySlotController>()
            || (target.Is<UI_TrashSlot>() && _random.Next(12) == 0)));

    private IEnumerable<int> Scroll()
    {
        _input.MovePointer(AnyControl(list => list.Is<ScrollList>()));
        // The upper bound is exclusive, so this gives -8 to 8, zero included.
        _input.Scroll(_random.Next(-8, 9));
        yield return _random.Next(10);
    }

    private IEnumerable<int> Resize()
    {
        var isOdd = _random.Next(4) == 0;
        var (width, height) = AnyOf(isOdd ? OddSizes : SupportedSizes);
        Screen.Resize(width, height);
        yield return 1;
    }

    private IEnumerable<int> LoseFocus()
    {
        _input.LoseFocus();
        yield return 1;
    }

    /// <summary>
    /// The drag goes from the middle of the screen 30% of the way to a random pixel, which keeps it
    /// near the centre. The confirm step gets a single click, spent on some other control or pixel
    /// if the button is not in view.
    /// </summary>
    private IEnumerable<int> Build() => FindAndClick<Button_CraftBuilding>()
        .Concat(_hands.Drag(Screen.Size / 2, Vector2.Lerp(Screen.Size / 2, AnyPixel(), 0.3f)))
        .Concat(FindAndClick<UIButton_BuildingConfirm>(clicks: 1));

    /// <summary>Clicks through windows and tabs until it sees a button of this kind, and then that.</summary>
    private IEnumerable<int> FindAndClick<T>(int clicks = 8)
        where T : class
    {
        // The click on the button itself counts too, so with eight clicks at most seven can go to
        // opening windows and tabs.
        for (var isFound = false; !isFound && clicks > 0; clicks--)
        {
            isFound = _eyes.Controls().Exists(control => control.Is<T>());
            var pixel = AnyControl(control => isFound
                ? control.Is<T>()
                : control.Is<UIButton_ChangeState>() || control.Is<Button_SubstateChanger>());
            foreach (var frames in _hands.Click(pixel))
            {
                yield return frames;
            }
        }
    }

    /// <summary>Goes to one of its own buildings and uses it.</summary>
    private IEnumerable<int> Visit()
    {
        var own = MapObjectsGenerator.Instance.ObjectsParent!.Children.Where(candidate =>
            candidate.Get<InteractableBuilding>() is not null && candidate.Get<BuildingBehaviour>()?.Owner == Self);
        // The key is pressed even if the walk gave up early or there was no building to walk to.
        return Approach(Nearest(own), within: 1.8f, attacking: false).Append(12).Concat(_hands.Hold(Key.E, 1));
    }

    /// <summary>Picks a fight, which is how it gets to die.</summary>
    private IEnumerable<int> Hunt()
    {
        var bots = PlayersSpawnerController.Instance.Players.OfType<BotData>().Select(bot => bot.Object);
        // No distance is less than zero, so the chase does not end on arrival, only when the bot
        // or the player is gone, the screen changes or the legs run out.
        return Approach(Nearest(bots), within: 0, attacking: true);
    }

    /// <summary>
    /// Null without a local player or without candidates; Approach then ends at once.
    /// </summary>
    private static SceneObject? Nearest(IEnumerable<SceneObject> candidates) =>
        Self is { } self ? candidates.MinBy(other => Vector2.Distance(other.Position, self.Object.Position)) : null;

    private IEnumerable<int> Approach(SceneObject? goal, float within, bool attacking)
    {
        const int FramesPerLeg = 8;
        // Thirty legs of eight frames limit a walk to 240 frames, and the direction is worked out
        // anew for each leg, as both ends may move.
        for (var legs = 0; legs < 30 && Screens.Current == Screens.Gameplay; legs++)
        {
            if (goal is not { IsActiveInScene: true } || goal.Position - Self?.Object.Position is not { } way
                || way.Length() < within)
            {
                yield break;
            }

            foreach (var frames in _hands.Walk(way.Normalized(), FramesPerLeg, attacking))
            {
                yield return frames;
            }
        }
    }
}
