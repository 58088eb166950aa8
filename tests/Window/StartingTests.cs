/*
 * Starts the program with unusual options or without something it needs, and checks how it ends
 * and what it prints. Cases that need no window use RunningGame.Start and read the exit code: 0
 * for an answer, 2 for a bad option, 1 for a missing display. The others open a virtual desktop of
 * their own and run the game on it.
 */
using Tolvane.Tests.Window.Driver;

namespace Tolvane.Tests.Window;

public sealed class StartingTests : IDisposable
{
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Theory]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    [InlineData("--help", "--data-dir.*--remote-config.*--preset.*rich.*--seed.*--size")]
    public void Help_and_version_need_no_display(string option, string answer)
    {
        using var program = RunningGame.Start([option]);

        Assert.Equal(0, program.WaitForExit());
        // Lines are joined by spaces because a dot in the pattern does not match a line break; the
        // help must name its options in this order.
        Assert.Matches(answer, string.Join(' ', program.Output));
    }

    [Theory]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--preset poor", "rich.*not 'poor'")]
    [InlineData("--seed many", "--seed takes an integer")]
    [InlineData("--size 1280", "--size takes WxH")]
    [InlineData("--size 0x0", "--size takes WxH")]
    [InlineData("--data-dir", "--data-dir")]
    public void A_bad_option_gets_one_line(string options, string line)
    {
        // "--seed many" becomes two arguments, while "--data-dir" stays alone and so lacks its
        // value.
        using var program = RunningGame.Start(options.Split(' '));

        Assert.Equal(2, program.WaitForExit());
        // Both streams are counted together, so a second line on either one fails.
        Assert.Matches(line, Assert.Single(program.Errors.Concat(program.Output)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("offscreen")]
    public void With_no_display_it_says_what_to_do_and_never_plays_unseen(string? videoDriver)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only on Linux can a program be kept from the display.");
        using var program = RunningGame.Start(["--data-dir", _data.Path], ("SDL_VIDEODRIVER", videoDriver));

        Assert.Equal(1, program.WaitForExit());
        Assert.Matches("no display.*xvfb-run", Assert.Single(program.Errors));
    }

    [Fact]
    public void With_no_OpenGL_it_names_the_package()
    {
        // Turns off the X server's GLX extension, through which OpenGL contexts are made.
        using var desktop = new VirtualDesktop("-extension", "GLX");
        using var game = new RunningGame(desktop, _data);

        Assert.Equal(1, game.Process.WaitForExit());
        Assert.Matches("OpenGL.*libgl1", Assert.Single(game.Process.Errors));
    }

    [Fact]
    public void With_no_sound_card_it_says_so_and_plays_at_the_size_asked_for_until_a_signal()
    {
        using var desktop = new VirtualDesktop();
        // Names an audio driver that SDL does not have, so opening the sound fails on any machine.
        using var game = new RunningGame(desktop, _data, ["--size", "800x450"], ("SDL_AUDIODRIVER", "absent"));
        Assert.Contains("Geometry: 800x450", desktop.Do("getwindowgeometry", game.Window));

        // TERM, unlike KILL, can be handled, so an orderly end is expected.
        game.Process.Signal("TERM");

        game.AssertEndsWell();
        Assert.Contains("No sound card", Assert.Single(game.Process.Errors));
    }

    [Fact]
    public void A_size_too_small_to_read_is_raised_and_the_window_cannot_be_made_smaller()
    {
        using var desktop = new VirtualDesktop();
        using var game = new RunningGame(desktop, _data, ["--size", "320x240"]);

        Assert.Contains("Geometry: 800x450", desktop.Do("getwindowgeometry", game.Window));
        // Reads the minimum from the window's own size hints, which is what a window manager goes
        // by when the user resizes it.
        Assert.Equal((800, 450), SizeHints.Smallest(desktop.Display, nint.Parse(game.Window)));
        game.Close();
    }
}
