/*
 * Drives the log viewer through its buttons and drags, then reads the rows back from the scene.
 * Each test gets its own game, stepped twice before the test begins. Rows, Numbers and Window look
 * the scene up anew at each use, so they follow recycled rows and a resized window. AssertShows is
 * the common check that the right lines fill the window.
 */
using Engine;
using Korvath.Content;
using Korvath.DevTools;

namespace Korvath.App.Tests;

/// <summary>The viewer's test scene, worked by pointer. It starts with twenty sample lines.</summary>
public sealed class LogViewerTests : IDisposable
{
    private readonly TestGame _game = new(setup => setup with { Scenes = [LogViewer.TestScene, new Scene("empty", () => { })] });

    public LogViewerTests() => _game.Step(2);

    private static AutoAddLogMessage Viewer => AutoAddLogMessage.Instance!;

    private static Rect Window => Viewer.Require<UiRect>().ScreenArea;

    /// <summary>
    /// The tests rely on the order of the tree being the order on screen, with the uppermost row
    /// first.
    /// </summary>
    private static List<AutoItemController> Rows => Viewer.Owner.GetAllInTree<AutoItemController>();

    /// <summary>
    /// A label that starts with "No.12 " gives 12.
    /// </summary>
    private static List<int> Numbers => [.. Rows.Select(row => int.Parse(row.Label.Text["No.".Length..].Split(' ')[0]))];

    public void Dispose() => _game.Dispose();

    [FreshFact]
    public void TheListFollowsTheNewestLineInBothWindows()
    {
        AssertShows(12, 20);
        Press("全屏");
        Assert.True(Window.Width > 1000);
        // The first row is left out because it may have been scrolled wholly out of sight; the
        // others must still cover the window.
        Assert.True(Rows.Skip(1).Sum(row => row.Rect.Size.Y) > Window.Height, "A row would be recycled while it is still in sight.");
        AssertShows(12, 20);
        // This button logs a line of its own, which becomes number 21.
        _game.Finger.Tap(Gui.FindButton("Warning")!.Value);
        AssertShows(13, 21);
        Assert.Equal(Color.Yellow, Rows[^1].Label.Color);

        Press("窗口");
        // A line of three text rows makes its row's fit count: the rows must still meet without
        // gaps.
        Log.Info("three\nmore\nlines");
        AssertShows(14, 22);
    }

    [FreshTheory]
    [InlineData(15)]
    [InlineData(170)]
    public void DraggingReachesTheFirstLineAndComesBack(float speed)
    {
        Drag(new(0, -170), speed, times: 12);
        Assert.Equal(Enumerable.Range(1, 9), Numbers);
        // The first row's top may stop below the window's top, but by no more than the drag speed.
        Assert.InRange(Window.Max.Y - Rows[0].Rect.ScreenArea.Max.Y, 0, speed);

        var place = Rows[0].Rect.ScreenArea;
        Log.Info("while dragged");
        // Away from the end, the list must not jump to a new line: the same row stays at the same
        // place.
        Assert.Equal((1, place), (Numbers[0], Rows[0].Rect.ScreenArea));

        Drag(new(0, 170), speed, times: 14);
        // The line logged during the drag is number 21, so the last nine now start at 13.
        Assert.Equal(Enumerable.Range(13, 9), Numbers);
        Assert.InRange(Rows[^1].Rect.ScreenArea.Min.Y - Window.Min.Y, 0, speed);

        Press("隐藏");
        // Hiding leaves a single text in the whole scene, the button that brings the viewer back.
        Assert.Equal(["显示"], Scenes.FindAll<UiText>().Select(text => text.Text));
        Log.Info("while hidden");
        Press("显示");
        AssertShows(14, 22);
    }

    [FreshFact]
    public void TheFilterGoesRoundAndLeavesExceptionsOutOfTheErrors()
    {
        Log.Exception(new IOException("broken"));
        // The sample's number is the last word on the label's second line.
        IEnumerable<string> Samples() => Rows.Select(row => row.Label.Text.Split('\n')[1].Split(' ')[^1]);

        // A caption names the filter that a press switches to, so each press here finds the button
        // under a new caption.
        Press("友盟");
        Log.Error("error 20");
        Assert.Equal(["0", "5", "10", "15"], Samples());
        Press("错误");
        // Error 20 was logged under the other filter and still turns up here, while the exception
        // does not.
        Assert.Equal(["7", "14", "20"], Samples());
        // A list shorter than the window hangs from its top.
        Assert.Equal(Window.Max.Y, Rows[0].Rect.ScreenArea.Max.Y);
        Press("全部");
        AssertShows(14, 22);
    }

    [FreshFact]
    public void ALongLineSlidesToItsEndAndSnapsBack()
    {
        // Two presses reach the errors, whose first row is long enough to slide.
        Press("友盟");
        Press("错误");
        var row = Rows[0];
        var grip = row.Rect.ScreenArea.Center;
        for (var i = 0; i < 4; i++)
            _game.Finger.Drag(grip, grip - new Vector2(300, 0), speed: 15);

        // Four drags of 300 go past the end of the text, so the slide has to stop with its right
        // edge just inside the window.
        Assert.InRange(Window.Max.X - row.Label.Rect.ScreenArea.Max.X, 10, 25);
        Assert.Equal(Window.Min.X, Rows[1].Rect.ScreenArea.Min.X);
        // A vertical drag puts the row back to the left edge.
        _game.Finger.Drag(grip, grip - new Vector2(0, 40));
        Assert.Equal(Window.Min.X, row.Rect.ScreenArea.Min.X);
    }

    [FreshFact]
    public void AfterClearingTheListFillsFromTheTop()
    {
        Press("清空");
        Assert.Empty(Rows);
        // This button logs one line, which counts as number 1 after the clearing.
        Press("命令");
        Assert.Equal(Window.Max.Y, Assert.Single(Rows).Rect.ScreenArea.Max.Y);
        for (var i = 2; i <= 6; i++)
            Log.Info($"{i}");
        AssertShows(1, 6);
    }

    [FreshFact]
    public void PausingStopsOnlyAGameThatRunsAtItsNormalSpeed()
    {
        Clock.Scale = 5;
        // From speed 5 the first press only returns to 1; the second one stops the game.
        Press("暂停");
        Assert.Equal(1, Clock.Scale);
        Press("暂停");
        Assert.Equal(0, Clock.Scale);
        Press("恢复");
        Assert.Equal(1, Clock.Scale);
    }

    [FreshFact]
    public void LinesFromOtherThreadsWaitForAFrameAndNoneReachADestroyedViewer()
    {
        // Kept in a local because Instance is null once the scene has gone.
        var viewer = Viewer;
        var worker = new Thread(() => Log.Info("from afar"));
        worker.Start();
        worker.Join();
        // The worker has ended, but its line is not taken in before the next step.
        Assert.Equal(20, viewer.allLogs.Count);
        _game.Step();
        Assert.Equal("from afar", viewer.allLogs[^1].LogString);

        Scenes.Load("empty");
        _game.Step();
        Log.Info("too late");
        Assert.Equal(21, viewer.allLogs.Count);
        Assert.Null(AutoAddLogMessage.Instance);
    }

    /// <summary>These rows fill the window without a gap, and the last one ends at its bottom.</summary>
    private static void AssertShows(int first, int last)
    {
        var areas = Rows.ConvertAll(row => row.Rect.ScreenArea);
        Assert.Equal(Enumerable.Range(first, last - first + 1), Numbers);
        // Each row's bottom must equal the top of the row below it, and the last bottom that of
        // the window.
        Assert.Equal(areas.Skip(1).Select(area => area.Max.Y).Append(Window.Min.Y), areas.Select(area => area.Min.Y));
        Assert.True(areas[0].Max.Y >= Window.Max.Y);
        Assert.All(areas, area => Assert.Equal((Window.X, Window.Width), (area.X, area.Width)));
    }

    /// <summary>
    /// Single throws when the caption is missing or shown twice, so each press also checks that its
    /// button is there.
    /// </summary>
    private void Press(string caption) =>
        _game.Finger.Tap(Scenes.FindAll<UiText>().Single(text => text.Text == caption).Rect.ScreenArea.Center);

    private void Drag(Vector2 way, float speed, int times)
    {
        for (var i = 0; i < times; i++)
            _game.Finger.Drag(Window.Center, Window.Center + way, speed);
    }
}
