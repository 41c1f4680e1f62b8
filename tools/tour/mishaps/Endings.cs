using System.Diagnostics;

namespace Korvath.Tour;

/// <summary>Each launch but the last is closed or killed at a random moment, and the next must come back with all that was saved.</summary>
public sealed class Endings(int count, bool areKills) : Mishap
{
    /// <summary>Begins the last line of a launch that is killed on purpose.</summary>
    public const string KillNotice = "kill  ";

    private const int Rarity = 80;
    private const int LongestFuseMicroseconds = 2000;

    private Diary _diary = null!;

    public override IEnumerable<string> Arguments => [areKills ? "--kills" : "--quits", $"{count}"];

    public override int Relaunches => count;

    public override void Begin(Launch launch)
    {
        _diary = new Diary(launch);
        if (launch.IsLast)
            return;
        if (areKills)
        {
            Moments.NowAndThen(launch, Rarity, () => LightFuse(launch));
            return;
        }
        launch.Performance.MayBeClosed = true;
        (launch.Play as VisitsPlay)?.Hearts.MayLeaveJobs = true;
        Moments.NowAndThen(launch, Rarity, Runtime.RequestQuit);
    }

    public override string Judge(Launch launch)
    {
        _diary.Note();
        return _diary.Verdict;
    }

    // The game runs on meanwhile, so the end may come anywhere in a frame, even in the middle of a save.
    private void LightFuse(Launch launch)
    {
        Console.WriteLine($"{KillNotice}at {launch.Performance.Standing}; {_diary.Verdict}");
        var (process, fuse) = (Process.GetCurrentProcess(), TimeSpan.FromMicroseconds(launch.Chance.Next(LongestFuseMicroseconds)));
        new Thread(() =>
        {
            var watch = Stopwatch.StartNew();
            while (watch.Elapsed < fuse)
                Thread.Yield();
            process.Kill();
        }).Start();
    }
}
