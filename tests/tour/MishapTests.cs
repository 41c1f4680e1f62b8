/*
 * Runs two visits with interruptions or slow frames, and fails if any play ends stuck.
 */
namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Mishaps)]
public sealed class MishapTests
{
    [Theory]
    [InlineData("--visits 2 --interrupt --scribble")]
    [InlineData("--visits 2 --slow-frames --scribble")]
    public void Play_goes_on_with_the_right_balance_after_a_break(string arguments) => Playing.Finishes(arguments);
}
