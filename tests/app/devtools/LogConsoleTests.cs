/*
 * Checks what the log console passes to the host app in debug and release builds. The tests start
 * a hosted app, bring it to the title and read the calls that the host recorded. The last one also
 * needs the static list of marked methods to be empty when it starts.
 */
using Engine;
using Korvath.DevTools;

namespace Korvath.App.Tests;

public class LogConsoleTests
{
    private static readonly List<string> Pressed = [];

    [FreshFact]
    public void ADebugBuildSendsEachLineToTheHostOnce()
    {
        using var app = new HostedApp(debug: true);
        app.ReachTitle();
        Assert.NotNull(Scenes.Find<LogCat>());
        // Drops the calls made during start-up, so that only the four lines below are compared.
        app.Host.Calls.Clear();

        Log.Info("i");
        Log.Write(new LogLine(LogLevel.Warning, "w", "s"));
        Log.Error("e");
        Log.Exception(new IOException("x"));
        // A source follows its text on a second line, and an exception arrives as its type and
        // message at the level of an error.
        Assert.Equal(
            [("i\n", 0), ("w\ns", 3), ("e\n", 4), ("IOException: x\n", 4)],
            app.Host.Calls.Named("addGameLog").Select(call => (call.Text, call.Argument<int>(2))));
    }

    [FreshFact]
    public void AReleaseBuildHasNoConsole()
    {
        using var app = new HostedApp();
        app.ReachTitle();
        Log.Info("i");

        Assert.Null(Scenes.Find<LogCat>());
        Assert.Empty(app.Sent("addGameLog", "addLogFunction"));
    }

    [FreshFact]
    public void AMarkedMethodBecomesAButtonThatRunsOnTheMainThread()
    {
        Assert.Empty(MethodEntryAttribute.MethodEntrys);
        MethodEntryAttribute.MethodEntrys.AddRange(MethodEntryAttribute.Collect(typeof(LogConsoleTests).Assembly));
        Assert.Equal("give, hearts, 3", $"{Assert.Single(MethodEntryAttribute.MethodEntrys).Marker}");
        using var app = new HostedApp(debug: true);
        app.ReachTitle();

        var button = Assert.Single(app.Host.Calls.Named("addLogFunction"));
        var hostThread = new Thread(button.Argument<LogFuncListener.LogFunction>(1)!.onClick);
        hostThread.Start();
        hostThread.Join();
        // The click came from another thread and has finished, yet nothing has run: the method
        // waits for the game's next step.
        Assert.Equal(("give", 0), (button.Text, Pressed.Count));
        app.Game.Step();
        Assert.Equal(["3 hearts"], Pressed);
    }

    /// <summary>
    /// The values after the caption become the arguments, so the button calls Give("hearts", 3).
    /// </summary>
    [MethodEntry("give", "hearts", 3)]
    private static void Give(string what, int count) => Pressed.Add($"{count} {what}");
}
