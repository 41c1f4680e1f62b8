namespace Korvath.Tour.Tests;

/// <summary>The game is closed or killed in mid-visit and launched again on the same data folder.</summary>
[Collection(OwnProcesses.Relaunches)]
public sealed class RelaunchTests
{
    [Theory]
    [InlineData("--visits 1 --quits 3")]
    [InlineData("--visits 1 --kills 3")]
    [InlineData("--visits 1 --kills-after-writes 6")]
    public void Play_goes_on_with_the_right_balance_after_a_break(string arguments) => Playing.Finishes(arguments);
}
