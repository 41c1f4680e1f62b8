namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Visits)]
public sealed class MishapTests
{
    [Theory]
    [InlineData("--visits 2 --interrupt --scribble")]
    [InlineData("--visits 1 --quits 3")]
    [InlineData("--visits 1 --kills 3")]
    [InlineData("--visits 1 --kills-after-writes 6")]
    [InlineData("--visits 2 --slow-frames --scribble")]
    public void Play_goes_on_with_the_right_balance_after_a_break(string arguments) => Playing.Finishes(arguments);
}
