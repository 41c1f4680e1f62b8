/*
 * Slides the thread colour panel and the sticker panel in from one panel width to the right, and
 * out again the same way. For a colour, the buttons get their listeners when the slide ends; a
 * press removes them all, pulses the button, then dispatches the colour and schedules the panel's
 * exit.
 */
using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Repair;

public sealed partial class RepairUIManager
{
    private const float PanelSeconds = 0.3f;

    /// <summary>Its children are the buttons of the thread's colours.</summary>
    [FilledByScene]
    public SceneObject _lineColorChosePanel = null!;

    [FilledByScene]
    public UiRect _stickersChosePanel = null!;

    public void ShowLineColorChosePanel() => SlideIn(_lineColorChosePanel).Then(() =>
    {
        foreach (var button in _lineColorChosePanel.Children)
            EventTriggerListener.Get(button)._onDown = (_, pressed) => ChooseLineColor(pressed);
    });

    public void HideLineColorChosePanel(Action? complete = null) => SlideOut(_lineColorChosePanel).Then(complete);

    public void ShowStickersChosePanel()
    {
        var slide = SlideIn(_stickersChosePanel.Owner);
        // Runs once the panel is active and placed aside; the animation and the stickers wait
        // until it has arrived.
        StickersChoseManager.Instance.InIt();
        slide.Then(() =>
        {
            StickersChoseManager.Instance.PlayAnimation();
            DollPartsShowManager.Instance.ShowStickers();
        });
    }

    public void HideStickersChosePanel(Action? complete = null) => SlideOut(_stickersChosePanel.Owner).Then(complete);

    private static Tween SlideIn(SceneObject panel)
    {
        // The current position is taken as the goal, so the panel must stand at its resting place
        // when this is called. With x 0 and width 300, it jumps to 300 and glides back to 0.
        var home = panel.LocalPosition;
        panel.LocalPosition = OneWidthAside(panel);
        panel.IsActive = true;
        return panel.TweenLocalPosition(home, PanelSeconds);
    }

    private static Tween SlideOut(SceneObject panel) => panel.TweenLocalPosition(OneWidthAside(panel), PanelSeconds);

    private static Vector3 OneWidthAside(SceneObject panel) => panel.LocalPosition + Vector3.UnitX * panel.Require<UiRect>().Area.Width;

    /// <summary>
    /// Any name but the blue and yellow ones gives red.
    /// </summary>
    private static Color LineColorOf(SceneObject button) => button.Name switch
    {
        WorkshopNames.BlueWire => Color.Blue,
        WorkshopNames.YellowWire => Color.Yellow,
        _ => Color.Red,
    };

    private void ChooseLineColor(SceneObject pressed)
    {
        // Removed before the pulse starts, so a second press cannot dispatch another colour.
        foreach (var button in _lineColorChosePanel.Children)
            EventTriggerListener.Get(button).DestroyNow();
        pressed.Child(WorkshopNames.PressedGlow).IsActive = true;
        pressed.TweenScale(1.1f, 0.2f).Eased(Ease.Linear).Repeat(2, yoyo: true).Then(() =>
        {
            // Only scheduled here: the event goes out first, and the panel starts to leave half a
            // second later.
            this.InvokeWaitForSeconds(() => HideLineColorChosePanel(), 0.5f);
            NotificationManager<UIEvent, Color>.Instance.DispatchEvent(UIEvent.选择针线颜色, LineColorOf(pressed));
        });
    }
}
