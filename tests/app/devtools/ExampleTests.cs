/*
 * Runs the example components in a test game and compares the lines they log with fixed lists, in
 * order for the notifications and by second for the timers.
 */
using Engine;
using Korvath.DevTools;

namespace Korvath.App.Tests;

public class ExampleTests
{
    [FreshFact]
    public void TheNotificationExampleTellsItsListenersInOrder()
    {
        using var game = new TestGame();
        new SceneObject("demo").Add<NotificationExample>();
        game.Step();

        Assert.Equal(["666", "分数更新", "获取数据:sender=demo,age=20,name=小熊"], game.Lines.Select(line => line.Text));
    }

    [FreshFact]
    public void TheTimerExampleKeepsItsTimetable()
    {
        using var game = new TestGame();
        List<(string Text, int Second)> heard = [];
        // Subscribed before the component is added, so that lines from second 0 are heard too.
        Log.Written += line => heard.Add((line.Text, (int)MathF.Round(Clock.Time)));
        new SceneObject().Add<ActionManagerExample>();
        // Ending at 9.5 keeps each second a single digit: "02468" means runs at 0, 2, 4, 6 and 8.
        game.Run(9.5f);

        var timetable = heard.Where(line => line.Text != "播放失败动画").GroupBy(line => line.Text, line => line.Second);
        Assert.Equal(
            ["循环动作1 0123456789", "循环动作2 02468", "循环动作3 0", "循环动作4 56789", "循环动作5 569", "播放成功动画 3", "方法1 1", "方法2 2"],
            timetable.Select(runs => $"{runs.Key} {string.Concat(runs)}").Order(StringComparer.Ordinal));
    }
}
