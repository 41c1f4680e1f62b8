namespace Korvath.Tour.Tests;

public class PerformanceTests
{
    [FreshTheory]
    [InlineData("nothing", null)]
    [InlineData("cover", "is covered by canvas/cover")]
    [InlineData("error", "the bell is cracked")]
    public void A_play_finishes_or_says_what_stopped_it(string trouble, string? report)
    {
        using var game = new TestGame();
        var canvas = new SceneObject("canvas").Add<UiCanvas>().Owner;
        var play = new BellPlay(new SceneObject("bell", canvas).Add<UiImage>().Owner, rings: 20);
        if (trouble == "cover")
            new SceneObject("cover", canvas).Add<UiImage>().Rect.Stretch();
        var performance = new Performance(play, () => game.Step(), seed: 1, scribbles: true);
        if (trouble == "error")
            Log.Error("the bell is cracked");

        var stuck = Record.Exception(performance.Run);

        if (report is null)
            Assert.Null(stuck);
        else
            Assert.Contains(report, performance.Standing + Assert.IsType<StuckException>(stuck).Message);
    }

    /// <summary>The bell is out of sight at first: as long as the game's own longest wait, or longer than a child would bear.</summary>
    [FreshTheory]
    [InlineData(Watchdog.LongestWait, null)]
    [InlineData(Watchdog.Patience + 1, "at ring 0: no new step for 20 s of play since ring 0")]
    public void A_play_waits_as_long_as_the_game_does_and_sticks_at_a_step_that_waits_longer(float hidden, string? report)
    {
        using var game = new TestGame();
        var performance = Ringing(game, shows: () => Clock.UnscaledTime >= hidden);

        var stuck = Record.Exception(performance.Run);

        if (report is null)
            Assert.Null(stuck);
        else
            Assert.Equal(report, $"at {performance.Step}: {Assert.IsType<StuckException>(stuck).Message}");
    }

    /// <summary>Work on another thread takes real time, which the game, played many times faster, would race through.</summary>
    [FreshFact]
    public void A_play_waits_for_work_on_another_thread_in_real_time()
    {
        using var game = new TestGame();
        var work = Task.Delay(TimeSpan.FromSeconds(2));
        var performance = Ringing(game, shows: () => work.IsCompleted);

        performance.Run();
    }

    /// <summary>A play that rings a bell twice, which shows only once something holds.</summary>
    private static Performance Ringing(TestGame game, Func<bool> shows)
    {
        var canvas = new SceneObject("canvas").Add<UiCanvas>().Owner;
        var bell = new SceneObject("bell", canvas).Add<UiImage>().Owner;
        bell.IsActive = false;
        var performance = new Performance(new BellPlay(bell, rings: 2), () => game.Step(), seed: 1, scribbles: false);
        performance.Stepped += () => bell.IsActive |= shows();
        return performance;
    }
}
