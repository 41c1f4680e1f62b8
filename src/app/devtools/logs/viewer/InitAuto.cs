/*
 * Feeds the log viewer a mixed batch on the first frame, then one line per button press. Ordinary
 * kinds go through the engine's log and reach the viewer by its subscription, while analytics
 * entries are handed to the viewer directly because the engine has no such level.
 */
using Engine;

namespace Korvath.DevTools;

/// <summary>Fills the log viewer with sample lines, and has a debug button for each kind.</summary>
public sealed class InitAuto : Component
{
    private const int FirstLines = 20;

    private static readonly (string Caption, Action<int> Write)[] Buttons =
        [("Log", WriteInfo), ("Error", WriteError), ("Warning", WriteWarning), ("Umeng", RecordAnalytics)];

    /// <summary>
    /// Shared by all the buttons, so the numbers run on across kinds; it starts at 0 again after
    /// the first batch.
    /// </summary>
    private int _presses;

    protected override void OnFirstFrame()
    {
        for (var number = 0; number < FirstLines; number++)
        {
            // With a viewer, 0, 5, 10 and 15 become analytics, 7 and 14 errors, and the other 14
            // information. Without one, 0 is an error too, and 5, 10 and 15 are information.
            if (number % 5 == 0 && AutoAddLogMessage.Instance is not null)
                RecordAnalytics(number);
            else if (number % 7 != 0)
                WriteInfo(number);
            else
                WriteError(number);
        }
    }

    protected override void OnDebugGui()
    {
        foreach (var (place, (caption, write)) in Buttons.Index())
        {
            // Tops fall at 10, 80, 150 and 220, which leaves 20 between buttons 50 high.
            if (Gui.Button(new Rect(10, 10 + 70 * place, 100, 50), caption))
                write(_presses++);
        }
    }

    private static void WriteInfo(int number) => Log.Info($"A toy was mended: {number}");

    private static void WriteWarning(int number) => Log.Warning($"The glue is running low: {number}");

    private static void WriteError(int number) =>
        Log.Error($"A screw rolled off the bench, across the floor and under the cupboard, so far that this line must be slid: {number}");

    private static void RecordAnalytics(int number) =>
        AutoAddLogMessage.Instance?.AddLogOnMainThread($"A customer came in: {number}", "", LogKind.Analytics);
}
