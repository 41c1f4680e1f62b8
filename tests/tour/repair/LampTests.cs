/*
 * Plays the lamp's jobs to their end, once plainly and once with seeded scribbling.
 */
namespace Korvath.Tour.Tests;

public class LampTests
{
    [Theory]
    [InlineData("--all-jobs --toy 台灯")]
    [InlineData("--all-jobs --toy 台灯 --scribble --seed 7")]
    public void Every_job_is_played_to_its_end_and_earns_its_hearts(string arguments) => Playing.Finishes(arguments);
}
