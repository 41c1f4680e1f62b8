/*
 * Checks that WorkCrew.Run does each piece exactly once before it returns, and that one crew
 * serves many runs, even after a failed one.
 */
namespace Korvath.Desktop.Tests;

public class WorkCrewTests
{
    /// <summary>
    /// With no helpers the piece must still get done, and a run of no pieces must still return.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 0)]
    [InlineData(3, 1000)]
    public void EveryPieceIsDoneOnceInEveryRun(int helpers, int pieces)
    {
        using var crew = new WorkCrew(helpers);
        var done = new int[pieces];
        Action<int> job = piece => Interlocked.Increment(ref done[piece]);
        for (var run = 1; run <= 50; run++)
        {
            crew.Run(job, pieces);
            Assert.All(done, count => Assert.Equal(run, count));
        }
    }

    [Fact]
    public void AFailingPieceFailsTheRunAndTheCrewWorksOn()
    {
        using var crew = new WorkCrew(3);
        var error = Assert.Throws<AggregateException>(() => crew.Run(piece => _ = piece == 7 ? throw new InvalidOperationException("seven") : 0, 20));
        Assert.Equal("seven", error.InnerException!.Message);

        // Exactly 20 shows that nothing left from the failed run is lost or added here.
        var count = 0;
        crew.Run(_ => Interlocked.Increment(ref count), 20);
        Assert.Equal(20, count);
    }
}
