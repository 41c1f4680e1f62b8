using System.Diagnostics;
using Korvath.Desktop;
using Korvath.Host;

namespace Korvath.Bench;

/// <summary>Times the start, each switch of scene, and whole frames, from input to the window, by stage.</summary>
/// <param name="sample">One second of play in this many is drawn and timed. The start and the switches always are.</param>
internal sealed class FrameMeter(GameWindow window, int sample) : IMeter
{
    private const int FramesPerSecond = 60;

    /// <summary>The tour's steps that get a row of their own. The rest count towards their room or kind of toy.</summary>
    private static readonly string[] NamedStages =
        ["booth", "scan", "clean", "stitch", "sew", "stuff", "stickers", "wiring", "choose", "print", "assemble", "paint"];

    private readonly OrderedDictionary<string, Stage> _stages = [];
    private readonly List<string> _waits = [];
    private string _sceneDrawn = "";
    private bool _isTitleDrawn;
    private bool _isSplashGone;
    private double _switching;

    public void RunFrame(string step)
    {
        var scene = Scenes.Current!.Name;
        var isSwitching = scene != _sceneDrawn || scene == nameof(SceneName.Loading);
        var isTimed = !_isSplashGone || isSwitching || Clock.Frame / FramesPerSecond % sample == 0;
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        Drawing.DrawsScreen = isTimed;
        if (isTimed)
            window.RunFrame();
        else
            Runtime.Step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;

        if (!_isSplashGone)
            WatchStart(scene);
        else if (isSwitching || scene != Scenes.Current.Name)
            WatchSwitch(scene, milliseconds);
        else if (isTimed)
            StageOf(scene, step).Add(milliseconds, bytes, window.Renderer.ScreenLoad.Triangles);
        _sceneDrawn = scene;
    }

    public void Report()
    {
        _waits.ForEach(Console.WriteLine);
        Console.WriteLine($"\n{Stage.Heading}");
        foreach (var (name, stage) in _stages)
            Console.WriteLine(stage.Row(name));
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
        if (_isSplashGone)
            NoteSinceStart("splash lifts");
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

    private void NoteSinceStart(string what)
    {
        using var process = Process.GetCurrentProcess();
        Note(what, (DateTime.Now - process.StartTime).TotalMilliseconds);
    }

    private void Note(string what, double milliseconds) => _waits.Add($"{what,-24}{milliseconds,8:F0} ms");

    private Stage StageOf(string scene, string step)
    {
        var (place, doing) = (PlaceOf(scene), step.Split('/', ' ')[0]);
        var name = NamedStages.Contains(doing) ? $"{place}: {doing}" : place;
        return _stages.TryGetValue(name, out var stage) ? stage : _stages[name] = new Stage();
    }
}
