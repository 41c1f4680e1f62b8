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

/// <summary>
/// Tests whose plays all run in processes of their own share no state with this one, so they run beside the tests that hold a game
/// in this process: the jobs, which play several at a time, in one group, and the visits, which play one at a time, in three groups
/// of about equal length.
/// </summary>
internal static class OwnProcesses
{
    public const string Jobs = "jobs played in processes of their own";
    public const string Visits = "visits played in processes of their own";
    public const string Relaunches = "visits launched again in processes of their own";
    public const string Mishaps = "visits with mishaps in processes of their own";
}
