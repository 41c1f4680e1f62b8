/*
 * Draws an immediate-mode panel, where each button call both paints the button and reports its
 * press, so the effects sit directly in the drawing code. The frame callback feeds the rate
 * counter that the panel prints. Clock scale and heart count live in statics shared with the rest
 * of the game, so a change made here shows elsewhere at once.
 */
using Engine;
using Korvath.Main;

namespace Korvath.DevTools;

/// <summary>The debug build's panel: memory, frame rate, speed, a heart cheat and, on the title, the test switches.</summary>
public sealed class GUIManager : Component
{
    private const float f_UpdateInterval = 0.1f;
    private const float FastTime = 5;
    private const int HeartsPerKeyPress = 400;

    private readonly FrameRate _frameRate = new(f_UpdateInterval);

    /// <summary>
    /// Worked out from the screen on each read, so the layout follows a change of resolution.
    /// </summary>
    private static int ButtonWidth => Screen.Width / 8;

    private static int ButtonHeight => Screen.Height / 6;

    protected override void OnFrame()
    {
        // Counted here rather than while drawing, so that each frame counts once however often the
        // panel is drawn.
        if (SystemData.IsDebugBuild)
            _frameRate.CountFrame();
        if (Input.WasPressed(Key.Q))
            DataManager.LoveHeartCount += HeartsPerKeyPress;
    }

    protected override void OnDebugGui()
    {
        if (!SystemData.IsDebugBuild)
            return;
        Gui.Space(Screen.Height / 6);
        Gui.Box($"{MemoryUse.Allocated}\n{MemoryUse.ManagedHeap}\n{_frameRate}");
        // Any scale but 1 counts as unusual, including the 0 that the log viewer's pause sets, so
        // the button then restores 1.
        var isUsualSpeed = Clock.Scale == 1;
        if (Gui.Button(isUsualSpeed ? "加速" : "恢复", ButtonWidth, Screen.Height / 10))
            Clock.Scale = isUsualSpeed ? FastTime : 1;
        if (Gui.Button("增加爱心值", ButtonWidth, ButtonHeight))
            DataManager.LoveHeartCount++;
        if (Scenes.Current?.Name == nameof(SceneName.主场景))
            DrawTitleButtons();
    }

    // Under the others these would run off the bottom of the screen, so they stand at its right edge.
    private static void DrawTitleButtons()
    {
        // Does nothing when the scene holds no MainManager.
        if (TitleButton(0, "开启测试"))
            Scenes.Find<MainManager>()?._testUI.IsActive = true;
        if (TitleButton(1, DataManager.IsOpenYouMengShow ? "关闭友盟显示" : "开启友盟显示"))
            DataManager.IsOpenYouMengShow = !DataManager.IsOpenYouMengShow;
        if (TitleButton(2, "清空数据"))
            DataManager.ClearData();
    }

    /// <summary>
    /// On a 1920 by 1080 screen the buttons are 240 by 180 at x 1680, with tops at 180, 364 and
    /// 548.
    /// </summary>
    private static bool TitleButton(int row, string caption) =>
        Gui.Button(new Rect(Screen.Width - ButtonWidth, ButtonHeight + row * (ButtonHeight + 4), ButtonWidth, ButtonHeight), caption);
}
