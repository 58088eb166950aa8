/*
 * Plays the game from outside, as a process on a virtual desktop driven by mouse and keys, and
 * judges it by pixels, by the events it reports and by the files in its data folder. The
 * constructor first measures where the menu's parts lie in a rehearsal, then opens the desktop and
 * folder that a test's games share; a second run in the same folder shows what was remembered.
 * Tests usually start through StartToMenu, which returns once Play is lit. Because the game runs
 * at its own pace, steps are joined by polling with Until and UntilEvent rather than by fixed
 * pauses.
 */
using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tolvane.Tests.Window.Driver;

namespace Tolvane.Tests.Window;

/// <summary>
/// xUnit never runs classes of the same collection side by side.
/// </summary>
[Collection(nameof(Rehearsal))]
public sealed class PlayingTests : IDisposable
{
    private readonly VirtualDesktop _desktop;
    private readonly TempFolder _data;
    /// <summary>
    /// Measured in the rehearsed menu, so these areas fit only a game that lays its menu out the
    /// same way.
    /// </summary>
    private readonly Rect _nameField;
    private readonly Rect _play;
    private readonly Rect _privacy;
    private readonly Rect _progress;

    public PlayingTests()
    {
        using (var menu = new Rehearsal())
        {
            (_nameField, _play, _privacy) = (menu.Find("Name field"), menu.Find("Play"), menu.Find("Privacy"));
            // Read while the rehearsal is still open. Single throws if no part, or more than one,
            // is called Progress.
            _progress = Scene.Objects.Single(part => part.Name == "Progress").Area();
        }

        _desktop = new VirtualDesktop();
        _data = new TempFolder();
    }

    /// <summary>
    /// Parsed anew at each use, so a polling test sees the latest save. Null or empty text becomes
    /// an empty object, where a missing key gives null instead of an exception.
    /// </summary>
    private JObject Preferences => JObject.Parse(_data.Read("preferences.json") is [_, ..] text ? text : "{}");

    private bool ShowsAName => _desktop.Look().Share(_nameField, IsBright) > 0.01f;

    public void Dispose()
    {
        _desktop.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void A_newcomer_gathers_crafts_and_builds_and_is_remembered()
    {
        // The game gets the rehearsed map's seed, so that the positions taken from the map hold in
        // the real match.
        var map = Causeway.Rehearse();
        var remote = _data.Write("causeway.json", Causeway.RemoteConfig.ToString());
        using (var game = StartToMenu("--remote-config", remote, "--seed", $"{map.Seed}"))
        {
            Assert.False(ShowsAName);
            _desktop.Click(_nameField.Centre);
            // Thirteen characters are typed and BackSpace takes the last, so the name expected
            // from here on ends in a single 7.
            _desktop.Do("type", "--delay", 0, "Wanda Moss 77");
            _desktop.Do("key", "BackSpace");
            _desktop.Click(_play.Centre);
            game.UntilEvent("gameplay_start username=Wanda Moss 7");
            game.UntilEvent("ui_state_changed state=gameplay");
            game.Until(() => game.HasMadeASound, "the click to be heard");

            WalkAndGather(game, map);
            CraftAndEquip(game, map);
            Build(game, map);
            game.Close();
        }

        // The saved value is itself JSON text, so the quotes belong to the string that is
        // compared.
        Assert.Equal("\"Wanda Moss 7\"", (string?)Preferences["username"]);
        using var again = StartToMenu();
        again.Until(() => ShowsAName, "the name to show");
        _desktop.Click(_play.Centre);
        again.UntilEvent("gameplay_start username=Wanda Moss 7");
        // Contains does not wait: this event must already be there when gameplay_start has been
        // seen.
        Assert.Contains("custom_session_start sessions=1", again.Events);
        again.Close();
    }

    [Fact]
    public void The_first_frame_shows_the_loading_screen_at_the_windows_size_until_the_menu()
    {
        // Started without StartToMenu, which would wait past the very frames this test is about.
        using var game = new RunningGame(_desktop, _data);
        var (right, top) = (VirtualDesktop.Width - 40, VirtualDesktop.Height - 40);
        // Squares of 40 pixels touching the four corners: a picture smaller than the window leaves
        // some of them black.
        Rect[] corners = [new(0, 0, 40, 40), new(right, 0, 40, 40), new(0, top, 40, 40), new(right, top, 40, 40)];
        var seen = new List<string>();
        var (last, unchanged) = ((Picture?)null, Stopwatch.StartNew());
        game.Until(
            () =>
            {
                var picture = _desktop.Look();
                if (!picture.IsSameAs(last))
                {
                    (last, unchanged) = (picture, Stopwatch.StartNew());
                }

                // A frame can be caught half copied, but not for long; the menu alone moves all the time.
                var menu = picture.Share(_play, IsAmber) > 0.4f;
                if (!menu && unchanged.ElapsedMilliseconds < 50)
                {
                    return false;
                }

                // Amber on Play below 0.1 counts as not there and above 0.4 as the menu; a settled
                // picture in between becomes "something else" and fails the test.
                var loading = picture.Share(_progress, IsAmber) > 0.02f && picture.Share(_play, IsAmber) < 0.1f;
                var drawn = corners.Count(corner => picture.Share(corner, IsBlack) < 0.5f);
                // Corners are part of the description: a loading screen that reaches three of them
                // gives "loading in 3 corners", which is not in the expected list.
                var what = (drawn == 0 ? "nothing" : loading ? "loading" : menu ? "menu" : "something else")
                    + (drawn is 0 or 4 ? "" : $" in {drawn} corners");
                // Only changes are kept, so a long loading screen is one entry, while a flicker
                // back to an earlier picture adds another and fails the comparison.
                if (seen.LastOrDefault() != what)
                {
                    seen.Add(what);
                }

                return menu;
            },
            "the menu");

        Assert.Equal(["nothing", "loading", "menu"], seen);
        game.Close();
    }

    [Fact]
    public void A_name_in_any_script_is_drawn_and_only_what_no_face_has_shows_a_placeholder()
    {
        // Each call overwrites the saved name and runs a whole game, so the pictures differ by the
        // name alone.
        Picture NameFieldShowing(string name)
        {
            _data.Write("preferences.json", new JObject { ["username"] = JsonConvert.ToString(name) }.ToString());
            using var game = StartToMenu();
            game.Until(() => ShowsAName, "the name to show");
            var picture = _desktop.Look();
            game.Close();
            return picture;
        }

        // The system's faces are found by the font manager; ./test.sh installs one with Chinese where none is.
        var (chinese, placeholders) = (NameFieldShowing("名字中文"), NameFieldShowing("????"));
        // U+0378 is assigned to no character. Like the other two names this one has four
        // characters, so its placeholders should cover the same pixels as the typed question
        // marks.
        var unassigned = NameFieldShowing("\u0378\u0378\u0378\u0378");

        Assert.True(chinese.Difference(placeholders, Middle(_nameField)) > 0.02f, "Chinese is drawn as question marks.");
        Assert.True(unassigned.Difference(placeholders, Middle(_nameField)) < 0.002f, "No placeholder is shown.");
    }

    [Fact]
    public void Killed_while_the_name_is_typed_it_starts_again_with_what_was_saved()
    {
        using (var game = StartToMenu())
        {
            _desktop.Click(_nameField.Centre);
            game.Until(
                () =>
                {
                    // Types again at each poll until the name has reached the file, so the kill
                    // cannot come before the first save.
                    _desktop.Do("type", "more");
                    return $"{Preferences["username"]}".Contains("more");
                },
                "the name to be saved");
            // KILL cannot be caught, so nothing can be saved on the way out.
            game.Process.Signal("KILL");
        }

        using var again = StartToMenu();
        again.Until(() => ShowsAName, "the name to show");
        again.Close();
    }

    [Fact]
    public void Garbage_in_its_files_is_reported_and_the_match_runs_on_the_defaults()
    {
        _data.Write("preferences.json", """{"username":"\"Wan""");
        // Deep nesting as well as bad syntax: a parser that recursed once per bracket without a
        // limit would overflow the stack, which .NET cannot catch.
        _data.Write("remote-config.json", new string('[', 100_000));
        using var game = StartToMenu();

        _desktop.Click(_play.Centre);

        game.UntilEvent("ui_state_changed state=gameplay");
        Assert.Contains("remote_config_status status=failure reason=invalid", game.Events);
        // Requires exactly two lines, in this order.
        Assert.Collection(
            File.ReadLines(_data.PathOf("crashes.log")),
            line => Assert.Contains("preferences.json is damaged", line),
            line => Assert.Contains("remote-config.json could not be fetched", line));
    }

    [Fact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void A_link_goes_to_the_desktops_opener_as_its_one_argument()
    {
        var opener = _data.Write("xdg-open", $"#!/bin/sh\necho \"$# $1\" > '{_data.PathOf("opened")}'\n");
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        using var game = new RunningGame(_desktop, _data, [], ("PATH", _data.Path));
        UntilMenu(game);

        _desktop.Click(_privacy.Centre);

        game.Until(() => _data.Read("opened").StartsWith("1 https://", StringComparison.Ordinal), "the link");
        game.Close();
    }

    private static bool IsBright(Color color) => color is { R: > 0.85f, G: > 0.85f, B: > 0.7f };

    private static bool IsBlack(Color color) => color is { R: < 0.05f, G: < 0.05f, B: < 0.05f };

    /// <summary>
    /// Cannot overlap IsBright: blue stays below 0.4 here and must exceed 0.7 there.
    /// </summary>
    private static bool IsAmber(Color color) => color is { R: > 0.85f, G: > 0.55f and < 0.85f, B: < 0.4f };

    /// <summary>
    /// Compares channels instead of levels, so it works in light and shade: 0.5, 0.35, 0.2 passes
    /// and no grey does. An amber of 0.95, 0.7, 0.2 passes too.
    /// </summary>
    private static bool IsBrown(Color color) => color.R > color.G + 0.1f && color.G > color.B + 0.05f;

    /// <summary>
    /// Half the width and height about the same centre, which keeps borders and rims out of a
    /// comparison.
    /// </summary>
    private static Rect Middle(Rect area) => Rect.Around(area.Centre, area.Size / 2);

    private RunningGame StartToMenu(params string[] options) => UntilMenu(new RunningGame(_desktop, _data, options));

    private RunningGame UntilMenu(RunningGame game)
    {
        // With no window manager, nobody else hands out the keyboard.
        _desktop.Do("windowfocus", game.Window);
        UntilLit(game, _play);
        return game;
    }

    private void UntilLit(RunningGame game, Rect button) =>
        game.Until(() => _desktop.Look().Share(button, IsAmber) > 0.4f, $"an amber button at {button}");

    /// <summary>
    /// The picture is taken before acting so that a quick change is not missed. The area must
    /// otherwise be still, as any movement over 0.05 would count.
    /// </summary>
    private void Changing(RunningGame game, Rect area, Action act, string what)
    {
        var before = _desktop.Look();
        act();
        game.Until(() => _desktop.Look().Difference(before, area) > 0.05f, what);
    }

    private void WalkAndGather(RunningGame game, Causeway map)
    {
        _desktop.MoveMouse(map.AimAtTree);
        // Key and button are held together until wood shows, then released, or they would still be
        // down during crafting.
        _desktop.Do("keydown", map.KeyToTree, "mousedown", 1);
        game.Until(() => _desktop.Look().Share(map.WoodSlot, IsBrown) > 0.1f, "wood in the hotbar");
        _desktop.Do("keyup", map.KeyToTree, "mouseup", 1);
    }

    private void CraftAndEquip(RunningGame game, Causeway map)
    {
        _desktop.Click(map.OpenCrafting.Centre);
        UntilLit(game, map.CraftTool);
        Changing(game, Middle(map.ToolSlot), () => _desktop.Click(map.CraftTool.Centre), "the tool in its slot");
        game.UntilEvent($"craft_inventory_item item_name={Causeway.Tool}");

        // A strip three pixels high across the slot's edge: with Max.Y at 100 it starts at 99. It
        // must hold no amber before the click, so that amber afterwards can only mean the slot was
        // chosen.
        var rim = map.ToolSlot with { Y = map.ToolSlot.Max.Y - 1, Height = 3 };
        Assert.Equal(0, _desktop.Look().Share(rim, IsAmber));
        _desktop.Click(map.ToolSlot.Centre);
        game.Until(() => _desktop.Look().Share(rim, IsAmber) > 0.2f, "the tool to be equipped");

        // The number key of a slot does what a click on it does.
        _desktop.Do("key", "3");
        game.Until(() => _desktop.Look().Share(rim, IsAmber) == 0, "the tool to be put away by its key");
    }

    private void Build(RunningGame game, Causeway map)
    {
        Changing(game, map.BuildingsTab, () => _desktop.Click(map.BuildingsTab.Centre), "the buildings");
        UntilLit(game, map.Build);
        _desktop.Click(map.Build.Centre);
        game.UntilEvent("ui_state_changed state=placement");

        _desktop.Drag(new Vector2(VirtualDesktop.Width - 5, 5), new Vector2(5, VirtualDesktop.Height - 5));
        // Takes hold at PreviewInCorner, so it relies on the long drag before it.
        _desktop.Drag(map.PreviewInCorner, map.FreeSpot);

        // Whether the spot is free is known only a frame after the preview has come to it.
        game.Until(
            () =>
            {
                // Clicked anew at each poll, since one click may come before the spot counts as
                // free.
                _desktop.Click(map.Confirm.Centre);
                return game.Events.Contains($"craft_building building_name={Causeway.Building}");
            },
            "the building");
    }
}
