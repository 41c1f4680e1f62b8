/*
 * Plays on with few frames going through the window, and prints a row of memory and object counts
 * at the first opening of the reception and at every fifth after it. The constructor prints the
 * heading and listens for scene changes, which is where the rows come from; RunFrame only moves
 * the game on, and Report explains the columns.
 */
using System.Runtime.CompilerServices;
using Korvath.Desktop;

namespace Korvath.Bench;

/// <summary>Hurries through a long sitting, and counts what is held whenever the reception opens. Every column should level off.</summary>
internal sealed class SoakMeter : IMeter
{
    /// <summary>
    /// Shared by the heading and the rows, so both must pass their ten values in the same order.
    /// </summary>
    private const string Columns = "{0,6}{1,12}{2,9}{3,14}{4,11}{5,13}{6,11}{7,9}{8,8}{9,11}";
    private const int FramesPerPicture = 120;
    private const int VisitsPerRow = 5;

    private readonly GameWindow _window;
    /// <summary>
    /// Holds its keys weakly, so that the table does not itself keep a destroyed component alive
    /// and spoil the count.
    /// </summary>
    private readonly ConditionalWeakTable<Component, object?> _met = [];
    private int _visits;

    public SoakMeter(GameWindow window)
    {
        _window = window;
        Console.WriteLine(
            Columns, "visits", "process MB", "heap MB", "GC holds MB", "C heap MB", "C holds MB", "resources", "objects", "tweens",
            "lingering");
        Scenes.Changed += (_, scene) =>
        {
            // The count goes up only for the reception, and is compared before it goes up: rows
            // come at 0, 5, 10 and so on, which is why PrintRow takes one off.
            if (scene.Name == nameof(SceneName.接待场景改) && _visits++ % VisitsPerRow == 0)
                PrintRow();
            Scenes.FindAll<Component>(includeInactive: true).ForEach(component => _met.TryAdd(component, null));
        };
    }

    public void RunFrame(string step)
    {
        Drawing.DrawsScreen = false;
        if (Clock.Frame % FramesPerPicture == 0)
            _window.RunFrame();
        else
            Runtime.Step();
    }

    public void Report() => Console.WriteLine("""

        heap: what lives after a full collection; GC holds: what the collector has taken from the system for it
        C heap: what the C library's heap has in use, most of it the graphics driver's; C holds: what it has taken for it
        resources: the meshes, textures and shaders that the renderer holds
        lingering: destroyed components that a listener or a static field still refers to
        """);

    private void PrintRow()
    {
        // Shows -1 in both columns where the C library gives no count.
        var (inC, heldForC) = CHeapCount.Now() is { } count ? (count.InUse / 1_000_000, count.Held / 1_000_000) : (-1, -1);
        // Arguments are evaluated from left to right, so the forced collection comes before the
        // lingering count, which then sees only components that something still holds. Moving the
        // columns could break that.
        Console.WriteLine(
            Columns,
            _visits - 1,
            Environment.WorkingSet / 1_000_000,
            GC.GetTotalMemory(forceFullCollection: true) / 1_000_000,
            GC.GetGCMemoryInfo().TotalCommittedBytes / 1_000_000,
            inC,
            heldForC,
            _window.Renderer.ResourceCount,
            Scenes.Roots.Sum(root => root.Tree().Count),
            Tweens.All.Count(),
            _met.Count(entry => entry.Key.IsGone));
    }
}
