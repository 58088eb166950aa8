/*
 * Steps one endless routine, Play, by a frame at each call of Act, which also compares the player
 * and the screen with the frame before to tally deaths, restarts and opened screens. Play
 * alternates about fifteen seconds of random antics, checking the visible inventory slots after
 * each, with ReturnToPlay, which has to find its way back to the gameplay screen. Antics and the
 * host's analytics events write to the same tally.
 */
using Tolvane.Simulator.Hosting;
using Tolvane.Simulator.Observing;
using Tolvane.Simulator.Reporting;

namespace Tolvane.Simulator.Monkeying;

/// <summary>Plays the local player with seeded random input, through the real screens.</summary>
internal sealed class Monkey
{
    private const int FramesBetweenReturns = 15 * Clock.FramesPerSecond;

    /// <summary>
    /// Eyes collects the screens once, when it is constructed, so the monkey must be created after
    /// they are in the scene.
    /// </summary>
    private readonly Eyes _eyes = new();
    private readonly Hands _hands;
    private readonly InputQueue _input;
    private readonly Invariants _invariants;
    private readonly ILog _log;
    private readonly Antics _antics;
    private readonly IEnumerator<int> _routine;
    private int _framesToWait;
    private bool _wasAlive = true;
    private string? _screen;

    public Monkey(InputQueue input, int seed, HeadlessHost host, Invariants invariants)
    {
        // A generator of its own, which leaves the game's to the game.
        var random = new Random(seed);
        (_input, _invariants, _log) = (input, invariants, host);
        _hands = new Hands(input, random);
        _antics = new Antics(input, random, _eyes, _hands, Deeds);
        // Nothing of Play runs until the first Act.
        _routine = Play().GetEnumerator();
        host.EventLogged += (name, subject) =>
        {
            if (name is "craft_inventory_item" or "craft_building")
            {
                Deeds.Note(name == "craft_building" ? $"placed:{subject}" : "crafted");
            }
        };
    }

    /// <summary>What it has done, and what came of it.</summary>
    public Tally Deeds { get; } = [];

    /// <summary>Queues the input for the coming frame.</summary>
    public void Act()
    {
        NoteOutcomes();
        _framesToWait--;
        // A yielded 2 resumes the routine two calls later, while a 0 resumes it within the same
        // call, so several steps can fall in one frame.
        while (_framesToWait <= 0 && _routine.MoveNext())
        {
            _framesToWait = _routine.Current;
        }
    }

    private void NoteOutcomes()
    {
        var isAlive = LocalPlayerData.Instance.PlayerData.Exists();
        if (isAlive != _wasAlive)
        {
            Deeds.Note(isAlive ? "restarted" : "died");
        }

        // Going from one window straight to another counts as opening the second; coming back to
        // gameplay counts as nothing.
        if (Screens.Current != _screen && Screens.Current != Screens.Gameplay)
        {
            Deeds.Note($"opened:{Screens.Current}");
        }

        (_wasAlive, _screen) = (isAlive, Screens.Current);
    }

    private IEnumerable<int> Play()
    {
        while (true)
        {
            var returnFrame = Clock.Frame + FramesBetweenReturns;
            // Checked only between antics, so one that has begun is finished even past the
            // deadline.
            while (Clock.Frame < returnFrame)
            {
                // A hunt without a bot yields nothing; the added frame makes sure that time passes
                // between antics.
                foreach (var frames in _antics.Next().Append(1))
                {
                    yield return frames;
                }

                // The views also lead to the slots of chests and furnaces.
                foreach (var slot in _eyes.Shown<UI_InventorySlot>().Select(view => view.InventorySlot))
                {
                    if (slot is not null)
                    {
                        _invariants.Check(slot);
                    }
                }
            }

            foreach (var frames in ReturnToPlay())
            {
                yield return frames;
            }
        }
    }

    /// <summary>Proves that there is a way back to play, by taking it.</summary>
    private IEnumerable<int> ReturnToPlay()
    {
        // One drag in ten ends with its pointer still pressed, so focus is dropped before any exit
        // is clicked.
        _input.LoseFocus();
        if (!Antics.SupportedSizes.Contains(((int)Screen.Width, (int)Screen.Height)))
        {
            Screen.Resize(1280, 720);
        }

        yield return 2;
        for (var tries = 0; Screens.Current != Screens.Gameplay; tries++)
        {
            // Five rounds of one exit click and a ten-frame wait come first. After the error Play
            // carries on with new antics, so a later return can fail and be counted again.
            if (tries == 5)
            {
                _log.Error($"There is no way back to play from \"{Screens.Current}\" at {Screen.Size}.");
                yield break;
            }

            var exits = _eyes.Controls().Where(Antics.IsExit).Take(1);
            foreach (var frames in exits.SelectMany(exit => _hands.Click(exit.Pixel)).Append(10))
            {
                yield return frames;
            }
        }
    }
}
