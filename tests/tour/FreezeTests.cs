/*
 * Plays one job whose game is made to stand still within a frame, and checks that the report names
 * the place and arrives soon.
 */
namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Mishaps)]
public sealed class FreezeTests
{
    [Fact]
    public void A_frame_that_does_not_come_back_sticks_the_play_at_once_with_where_the_game_stood()
    {
        var began = DateTime.UtcNow;
        var outcome = Assert.Single(Troupe.Run(TourOptions.Parse("--job", "台灯:0+2", "--freeze")));
        var took = DateTime.UtcNow - began;

        Assert.True(outcome.IsStuck, outcome.Report);
        Assert.Contains("the game froze, a frame has not come back for 10 s", outcome.Report);
        Assert.Contains("Korvath.Tour.Freeze.StandStill()", outcome.Report);
        // The caller that steps the frame must show as well, so that the report holds a trace and
        // not only the innermost method.
        Assert.Contains("Korvath.Tour.Performance.StepFrame()", outcome.Report);
        // The frame would have come back after a minute.
        Assert.True(took < TimeSpan.FromSeconds(50), $"it took {took.TotalSeconds:0} s");
    }
}
