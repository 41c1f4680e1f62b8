using System.Diagnostics;
using Korvath.Content;
using Korvath.Desktop;
using Korvath.Host;

namespace Korvath.Bench;

/// <summary>
/// Times the start, each switch of scene, and whole frames, from input to the window, by stage. It also lets the game stand
/// still in real time, as the window plays it, on the title and, if asked, at each place's first wait for the child.
/// </summary>
/// <param name="sample">One second of play in this many is drawn and timed. The start and the switches always are.</param>
/// <param name="stands">Whether the game stands still where a hand first shows the child what to do in each place.</param>
/// <param name="excuse">Told the game's seconds that a stand took, which the tour did not spend trying to get on.</param>
internal sealed class FrameMeter(GameWindow window, int sample, bool stands, Action<float> excuse) : IMeter
{
    private const int FramesPerSecond = 60;

    // As measured by hand: from 25 s after the start, once what is built ahead for the first visit is built.
    private static readonly TimeSpan TitleSettles = TimeSpan.FromSeconds(25);
    private static readonly TimeSpan WaitSettles = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan StandMeasured = TimeSpan.FromSeconds(10);

    // On a busy machine most frames may be long; the worst steps are enough to know where to look.
    private const int MostStallsShown = 20;

    /// <summary>The tour's steps that get a row of their own. The rest count towards their room or kind of toy.</summary>
    private static readonly string[] NamedStages =
        ["booth", "scan", "clean", "stitch", "sew", "stuff", "stickers", "wiring", "choose", "print", "assemble", "paint"];

    private readonly OrderedDictionary<string, Stage> _stages = [];
    private readonly List<string> _waits = [];
    private readonly WaitWatch _waitWatch = new();

    /// <summary>Each place that is to be stood at, in the order of the first visits, and what standing there cost, once it has.</summary>
    private readonly OrderedDictionary<string, string?> _stands = [];

    private readonly Dictionary<(string Stage, string Step), Stall> _stalls = [];
    private long _framesStood;
    private string _sceneDrawn = "";
    private bool _isTitleDrawn;
    private bool _isSplashGone;
    private double _switching;

    public void RunFrame(string step)
    {
        var scene = Scenes.Current!.Name;
        var isSwitching = scene != _sceneDrawn || scene == nameof(SceneName.Loading);
        var isTimed = !_isSplashGone || isSwitching || (Clock.Frame - _framesStood) / FramesPerSecond % sample == 0;
        var (start, allocated, processor, paused) =
            (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Environment.CpuUsage.TotalTime, GC.GetTotalPauseDuration());
        Drawing.DrawsScreen = isTimed;
        if (isTimed)
            window.RunFrame();
        else
            Runtime.Step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var processorSeconds = (Environment.CpuUsage.TotalTime - processor).TotalSeconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        var pauseMilliseconds = (GC.GetTotalPauseDuration() - paused).TotalMilliseconds;
        if (stands)
            _waitWatch.Watch();

        if (!_isSplashGone)
            WatchStart(scene);
        else if (isSwitching || scene != Scenes.Current.Name)
            WatchSwitch(scene, milliseconds);
        else
        {
            if (isTimed)
                Time(NameOf(scene, step), step, new(milliseconds, processorSeconds * 1000, pauseMilliseconds), bytes);
            if (stands)
                StandAtFirstWait(PlaceOf(scene), step);
        }
        _sceneDrawn = scene;
    }

    public void Report()
    {
        _waits.ForEach(Console.WriteLine);
        Console.WriteLine($"\n{Stage.Heading}");
        foreach (var (name, stage) in _stages)
            Console.WriteLine(stage.Row(name));
        Console.WriteLine(Stage.Legend);
        var stalls = _stalls.Values.Sum(stall => stall.Count);
        Console.WriteLine($"\nFrames over {Stage.StallMilliseconds} ms inside a stage: {stalls}, the worst first, with the processor " +
            "time that it took on all threads, which moves less with the machine's load, and how long the collector stopped the game");
        var worstFirst = _stalls.OrderByDescending(stall => stall.Value.Worst.Milliseconds).Take(MostStallsShown);
        foreach (var ((stage, step), (count, worst)) in worstFirst)
        {
            Console.WriteLine($"{worst.Milliseconds,8:F0} ms{worst.ProcessorMilliseconds,8:F0} ms CPU{worst.PauseMilliseconds,6:F0} ms GC" +
                $"{count,6} x  {stage}, {step}");
        }
        Console.WriteLine($"\nStanding still in real time: CPU % over {StandMeasured.TotalSeconds:0} s, on all threads");
        foreach (var (place, stand) in _stands)
            Console.WriteLine(stand ?? $"{place,-32}     -    not stood: no hand showed the child what to do with the finger up");
    }

    private void Time(string stage, string step, Took frame, long bytes)
    {
        StageOf(stage).Add(frame.Milliseconds, Drawing.DrewScreen, frame.ProcessorMilliseconds / 1000, bytes,
            window.Renderer.ScreenLoad.Triangles);
        if (frame.Milliseconds > Stage.StallMilliseconds)
        {
            var (count, worst) = _stalls.GetValueOrDefault((stage, step));
            _stalls[(stage, step)] = new(count + 1, frame.Milliseconds > worst.Milliseconds ? frame : worst);
        }
    }

    /// <summary>
    /// Stands once in each place, on whichever frame it first waits for the child, timed or not. Once a place has stood, its waits
    /// are no longer looked for.
    /// </summary>
    /// <param name="step">Where the tour stood, to tell which of the place's waits it was.</param>
    private void StandAtFirstWait(string place, string step)
    {
        _stands.TryAdd(place, null);
        if (_stands[place] is null && _waitWatch.IsWaiting())
            _stands[place] = Stand($"{place}, waiting", WaitSettles, $"after {WaitSettles.TotalSeconds:0} s still, at {step}");
    }

    /// <summary>Plays on with no touch, as the window does, and tells what a second of it costs once it has settled.</summary>
    private string Stand(string where, TimeSpan settles, string when)
    {
        var (clock, startedAt) = (Stopwatch.StartNew(), Clock.UnscaledTime);
        window.Run(() => clock.Elapsed >= settles);
        var processor = Environment.CpuUsage.TotalTime;
        clock.Restart();
        window.Run(() => clock.Elapsed >= StandMeasured);
        var share = 100 * (Environment.CpuUsage.TotalTime - processor) / clock.Elapsed;
        excuse(Clock.UnscaledTime - startedAt);
        _framesStood += (long)MathF.Round((Clock.UnscaledTime - startedAt) * FramesPerSecond);
        return $"{where,-32}{share,6:F0} %  {when}";
    }

    private static string PlaceOf(string scene) => scene switch
    {
        nameof(SceneName.主场景) => "title",
        nameof(SceneName.接待场景改) => "reception",
        _ => DataManager.CurrentRepairType switch { RepairType.玩偶 => "doll", RepairType.木制 => "wood", _ => "machine" },
    };

    private void WatchStart(string scene)
    {
        if (scene != nameof(SceneName.主场景))
            return;
        if (!_isTitleDrawn)
            NoteSinceStart("title drawn");
        (_isTitleDrawn, _isSplashGone) = (true, HostScreen.Showing<SplashCover>() is null);
        if (!_isSplashGone)
            return;
        NoteSinceStart("splash lifts");
        _stands["title"] = Stand("title", TitleSettles - SinceStart(), $"from {TitleSettles.TotalSeconds:0} s after the start");
    }

    /// <summary>A switch runs from the frame that asks for it, through the loading scene, to the next scene's first picture.</summary>
    private void WatchSwitch(string scene, double milliseconds)
    {
        _switching += milliseconds;
        if (scene == _sceneDrawn || scene == nameof(SceneName.Loading))
            return;
        Note($"switch to {PlaceOf(scene)}", _switching);
        _switching = 0;
    }

    private void NoteSinceStart(string what) => Note(what, SinceStart().TotalMilliseconds);

    private static TimeSpan SinceStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    private void Note(string what, double milliseconds) => _waits.Add($"{what,-24}{milliseconds,8:F0} ms");

    private static string NameOf(string scene, string step)
    {
        var (place, doing) = (PlaceOf(scene), step.Split('/', ' ')[0]);
        return NamedStages.Contains(doing) ? $"{place}: {doing}" : place;
    }

    /// <summary>What a frame took: its time, the processor's on all threads, and the collector's pauses of the game.</summary>
    private readonly record struct Took(double Milliseconds, double ProcessorMilliseconds, double PauseMilliseconds);

    private readonly record struct Stall(int Count, Took Worst);

    private Stage StageOf(string name) => _stages.TryGetValue(name, out var stage) ? stage : _stages[name] = new Stage();
}
