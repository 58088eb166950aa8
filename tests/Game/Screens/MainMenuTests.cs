/*
 * Drives the main menu from launch to the start of a match, with a fake host that stands for
 * preferences, remote settings, events and opened links. Each test sets up the host first, since
 * the menu reads it while opening, then acts through the user and checks both screen and host.
 * Waiting for the joystick is how a test knows that the match has begun.
 */
using Tolvane.Content;
using Tolvane.Engine.Canvas;
using Tolvane.Game.Gameplay.Cameras;
using Tolvane.Game.Gameplay.Players.LocalPlayer;
using Tolvane.Game.Gameplay.Players.LocalPlayer.Controls;
using Tolvane.Game.MainMenu;

namespace Tolvane.Tests.Game.Screens;

public sealed class MainMenuTests : TestRun
{
    private readonly User _user;

    public MainMenuTests()
    {
        Host.Remote["map"] = Match.MapSettings(size: 40, players: 1);
        _user = new User(this);
    }

    [Fact]
    public void The_loading_screen_stays_until_the_main_systems_are_up()
    {
        // Completed by hand, which keeps the launch waiting at its fetch for as long as the test
        // wants.
        var fetch = new TaskCompletionSource();
        Host.Fetch = () => fetch.Task;
        var states = Wiring.Launch().States;

        Pass(1);
        Assert.Equal(states.Loading, OnScreen.State);
        Assert.False(OnScreen.Has<UI_PlayButton>());

        fetch.SetResult();
        Until(OnScreen.Has<UI_PlayButton>);
        Assert.Equal(states.MainMenu, OnScreen.State);
    }

    [Fact]
    public void The_stored_name_is_shown_edited_as_it_stands_and_taken_into_the_match()
    {
        // Preferences hold the name as a JSON string, so the quotes are part of the stored text
        // but not of the shown one.
        Host.Preferences.SetString("username", "\"Ada\"");
        OpenMenu();
        var menuCamera = CameraController.Instance.Camera;
        Assert.Equal("Ada", OnScreen.The<TextField>().Text);

        _user.Click<TextField>();
        Input.Type(" ");
        Step();
        // The trailing space has to survive, or the next letter would give "AdaØ" instead of "Ada
        // Ø".
        Assert.Equal("\"Ada \"", Host.Preferences.GetString("username"));
        Input.Type("Ø");
        _user.Click<UI_PlayButton>();
        Until(OnScreen.Has<Joystick>);

        Assert.Equal("Ada Ø", LocalPlayerData.Instance.PlayerData!.Name);
        Assert.Equal(["gameplay_start username=Ada Ø", "ui_state_changed state=gameplay"], Host.Events[^2..]);
        Assert.False(OnScreen.Has<UI_PlayButton>());
        Assert.True(MainInitializer.Instance.Exists());
        Assert.NotSame(menuCamera, CameraController.Instance.Camera);
    }

    [Fact]
    public void A_cleared_name_is_stored_empty_and_the_player_is_given_one()
    {
        Host.Preferences.SetString("username", "\"A\"");
        OpenMenu();

        _user.Click<TextField>();
        // The name has one letter, so a single Backspace empties it.
        _user.Tap(Key.Backspace);
        _user.Click<UI_PlayButton>();
        Until(OnScreen.Has<Joystick>);

        Assert.Equal("\"\"", Host.Preferences.GetString("username"));
        // The event carries the name as typed, here empty, while the player data below gets a
        // generated one.
        Assert.Contains("gameplay_start username=", Host.Events);
        Assert.NotEmpty(LocalPlayerData.Instance.PlayerData!.Name);
    }

    [Fact]
    public void The_first_move_of_the_volume_slider_is_stored()
    {
        var volume = OpenMenu().Values.Volume;
        var slider = OnScreen.The<Slider>();
        Assert.Equal(volume.Value, slider.Value);

        _user.Click(slider.Object);

        // A click lands on the middle of the slider, hence half.
        Assert.Equal("0.5", Host.Preferences.GetString("volume"));
    }

    [Fact]
    public void Contact_starts_a_mail_and_privacy_opens_its_link_unchanged()
    {
        var values = OpenMenu().Values;

        _user.Click<UIButton_ContactUs>();
        _user.Click<UIButton_PrivacyPolicy>();

        Assert.Equal([$"mailto:{values.ContactAddress.Value}", values.PrivacyLink.Value!], Host.OpenedLinks);
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("calc.exe & echo")]
    public void The_privacy_button_refuses_what_is_no_web_or_mail_link(string link)
    {
        // Set after the menu is open, so the button must read the link when it is clicked.
        OpenMenu().Values.PrivacyLink.Value = link;

        _user.Click<UIButton_PrivacyPolicy>();

        Assert.Empty(Host.OpenedLinks);
        Assert.Contains(link, TakeError().Message);
    }
}
