/*
 * Checks that what the players' nameplates, the score text and the sounds present agrees with the
 * state of the players. Each test changes a player directly through Hurt, SetName, AddScore or
 * Move, and then reads the label, the bar or the audio sources in the scene. Some reads follow
 * without a step and so require an immediate update.
 */
using Tolvane.Engine.Canvas;
using Tolvane.Engine.Sound;
using Tolvane.Framework.Audio;
using Tolvane.Game.Gameplay.Players.UI;

namespace Tolvane.Tests.Game.Players;

public sealed class PlayerViewTests
{
    [Fact]
    public void A_nameplate_shows_only_in_view_and_catches_up_with_what_happened_out_of_it()
    {
        using var match = Match.Empty();
        var bot = match.AddDummy(new(3, 0));
        var name = bot.Object.GetInChildren<NameText>()!.Object;
        // The search includes inactive objects, because the bar is hidden at full health.
        var fill = bot.Object.GetAllInChildren<LayoutRect>(true).Single(rect => rect.Object.Name == "Fill");
        Assert.False(fill.Object.IsActiveInScene);

        bot.Object.Position = new(30, 0);
        match.Step();
        Assert.False(name.IsActiveInScene);
        // Both changes are made while the nameplate is hidden, so it must take them over when it
        // is shown again.
        bot.SetName("Renamed");
        bot.Hurt(bot.PlayerHealth.MaxHealth / 4);
        // Half a unit beyond the right edge still counts as in view, since a nameplate may reach
        // into the picture from there.
        bot.Object.Position = new(Camera.Main!.View.Max.X + 0.5f, 0);
        match.Step();

        Assert.True(fill.Object.IsActiveInScene);
        Assert.Equal("Renamed", name.Get<Label>()!.Text);
        // The fill slides left by the share of health lost: a quarter of a width of 100 would be
        // -25.
        Assert.Equal(-fill.SizeDelta.X / 4, fill.AnchoredPosition.X, 0.5f);
        bot.PlayerHealth.RegenerateHealth(1000);
        Assert.False(fill.Object.IsActiveInScene);
    }

    [Fact]
    public void The_score_stays_after_a_death_and_then_follows_the_next_life()
    {
        using var match = Match.Empty();
        var text = Scene.Find<ScoreText>()!.Object.Get<Label>()!;
        match.LocalPlayer.PlayerScore.AddScore(1230);
        match.LocalPlayer.Kill();
        match.Step();
        Assert.Equal("1230", text.Text);

        match.Assets.Spawner.SpawnLocalPlayer();
        // Read without a step, so spawning itself must bind the text to the new life.
        Assert.Equal("0", text.Text);
        match.LocalPlayer.PlayerScore.AddScore(10);
        Assert.Equal("10", text.Text);
    }

    [Fact]
    public void The_local_player_cries_out_in_a_voice_of_its_own_and_a_blocked_hit_is_silent()
    {
        using var match = Match.Empty();
        var (player, bot) = (match.LocalPlayer.Holding("wood_shield"), match.AddDummy(new(3, 0)));
        var sounds = match.Assets.Sounds;

        // The shield faces this hit, so the counts below come from the bot alone.
        player.Hurt(5, from: Vector2.UnitY);
        bot.Hurt(5);
        Assert.Equal((1, 0), (Playing(sounds.Hurt), Playing(sounds.HurtLocal)));
        player.Hurt(5);
        Assert.Equal((1, 1), (Playing(sounds.Hurt), Playing(sounds.HurtLocal)));
    }

    /// <summary>
    /// Steps do not grow in proportion to the pace: 0.4 already gives more than half of the steps
    /// at full pace.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.4f, 5, 7)]
    [InlineData(1, 9, 10)]
    public void Footsteps_keep_time_with_the_pace(float pace, int fewest, int most)
    {
        using var match = Match.Empty();
        // Movement is requested anew in every frame, as held input would do.
        Scheduler.EveryFrame(() => match.LocalPlayer.PlayerControllerBase.Move(new(pace, 0)));

        match.Pass(3);

        // Adds up the plays of all sources, so nothing else may make a sound in this match.
        Assert.InRange(AudioSource.All.Sum(source => source.Plays), fewest, most);
    }

    /// <summary>
    /// A sound can have several clips and GetClip returns one per call, so fifty draws collect
    /// them. Two sounds can be told apart this way only if they share no clip.
    /// </summary>
    private static int Playing(AudioDataBase sound)
    {
        var variants = Enumerable.Range(0, 50).Select(_ => sound.GetClip().clip).ToHashSet();
        return AudioSource.All.Count(source => source.IsPlaying && variants.Contains(source.Clip!));
    }
}
