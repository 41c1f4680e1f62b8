using System.Diagnostics;

namespace Korvath.Tour;

/// <summary>How the launches before the last end.</summary>
public enum Ending { Quit, Kill, KillAfterWrite }

/// <summary>
/// Each launch but the last is closed or killed at a random moment, or killed just after it writes, and the next must come back
/// with all that was saved.
/// </summary>
public sealed class Endings(int count, Ending ending) : Mishap
{
    /// <summary>Begins the last line of a launch that is killed on purpose.</summary>
    public const string KillNotice = "kill  ";

    private const int Rarity = 80;
    private const int LongestFuseMicroseconds = 2000;

    private Diary _diary = null!;

    /// <summary>A write as frequent as the balance's is aimed at one of its first so many.</summary>
    private const int FrequentWrites = 8;

    public override IEnumerable<string> Arguments =>
        [ending switch { Ending.Quit => "--quits", Ending.Kill => "--kills", _ => "--kills-after-writes" }, $"{count}"];

    public override int Relaunches => count;

    public override void Begin(Launch launch)
    {
        _diary = new Diary(launch);
        if (launch.IsLast)
            return;
        if (ending == Ending.KillAfterWrite)
        {
            // Each launch aims at another kind, so that a few launches reach them all.
            var what = Enum.GetValues<Write>()[launch.Number % Enum.GetValues<Write>().Length];
            var occurrence = what == Write.Balance ? 1 + launch.Chance.Next(FrequentWrites) : 1;
            Writes.After(launch, what, occurrence, () => KillNow(launch, what));
            return;
        }
        if (ending == Ending.Kill)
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

    // Between frames, so that the disk holds just what the frame wrote: nothing of the next frame may reach it.
    private void KillNow(Launch launch, Write what)
    {
#pragma warning disable RS0030 // The notice must reach the terminal first; and the game's thread must not go on to another frame.
        Console.WriteLine($"{KillNotice}after a write of {what} at {launch.Performance.Standing}; {_diary.Verdict}");
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
#pragma warning restore RS0030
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
