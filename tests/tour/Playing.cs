namespace Korvath.Tour.Tests;

/// <summary>Plays the real game as <c>scripts/tour</c> does.</summary>
internal static class Playing
{
    /// <summary>Runs the plays that these arguments ask for, side by side, and fails with the report of each that sticks.</summary>
    public static void Finishes(string arguments)
    {
        var stuck = Troupe.Run(TourOptions.Parse(arguments.Split(' '))).Where(outcome => outcome.IsStuck).ToList();
        Assert.True(stuck.Count == 0, string.Join('\n', stuck.Select(outcome => outcome.Report)));
    }
}
