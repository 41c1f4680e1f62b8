namespace Korvath.Tour.Tests;

[Collection(OwnProcesses.Visits)]
public sealed class VisitsTests
{
    /// <summary>Two free repairs earn the first lock box, so three visits meet both counters.</summary>
    [Fact]
    public void TheGamePlaysRoundFromTheFirstLaunch() => Playing.Finishes("--visits 3");
}
