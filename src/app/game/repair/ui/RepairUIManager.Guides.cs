/*
 * Shows the slide guides and hints for stitching, the links and the sewing handle, and turns
 * finished gestures into game actions. ShowGuide activates a guide and sets its threshold;
 * AwaitSlide adds a handler that accepts one direction, while the needle guide reports each
 * completed drag as a UIEvent. ShowHand keeps the latest hand in _guideUI, which the needle's drag
 * handler and hint timer then switch. The link guides are destroyed once slid, whereas the sewing
 * guide is only hidden and can be shown again.
 */
using Engine;
using Korvath.Repair.Doll;
using Tellimo.Korvath;
using Direction = Tellimo.Korvath.SlideGestures.Direction;

namespace Korvath.Repair;

public sealed partial class RepairUIManager
{
    // Guides to slide along: for the needle, the zipper and the sewing machine's handle.
    [FilledByScene]
    public SceneObject _needleLineUpDownGuide = null!;
    [FilledByScene]
    public SceneObject _needleLineDownUpGuide = null!;
    [FilledByScene]
    public SceneObject _needleLineLeftRightGuide = null!;
    [FilledByScene]
    public SceneObject _needleLineRightLeftGuide = null!;
    [FilledByScene]
    public SceneObject _linkUpToDown = null!;
    [FilledByScene]
    public SceneObject _linkDownToUp = null!;
    [FilledByScene]
    public SceneObject _sewingUpDownGuide = null!;

    // Hints that the stages show and hide.
    [FilledByScene]
    public SceneObject _yanliaoqiangGuide = null!;
    [FilledByScene]
    public SceneObject _sewingRotateGuide = null!;
    [FilledByScene]
    public SceneObject _sewingPositionGuide = null!;
    [FilledByScene]
    public SceneObject _buttonTip = null!;
    [FilledByScene]
    public SceneObject _propGuideTip = null!;
    [FilledByScene]
    public SceneObject _discGuideTip = null!;

    public Direction _needleLineDirection;
    public SceneObject _currentNeedleLineGuide = null!;

    /// <summary>The moving hand of the guide that was shown last.</summary>
    public SceneObject _guideUI = null!;

    public SlideGestures _sg = null!;

    private readonly HintTimer _needleHandHint = new("缝合提示");

    /// <summary>Every movement on this guide counts, whatever its direction.</summary>
    public void ShowNeedleLineGuide(Direction direction)
    {
        _needleLineDirection = direction;
        // The last arm takes 从下到上 and also any value not listed.
        _currentNeedleLineGuide = direction switch
        {
            Direction.从左到右 => _needleLineLeftRightGuide,
            Direction.从右到左 => _needleLineRightLeftGuide,
            Direction.从上到下 => _needleLineUpDownGuide,
            _ => _needleLineDownUpGuide,
        };
        _sg = ShowGuide(_currentNeedleLineGuide, threshold: 10);
        ShowHand(_currentNeedleLineGuide);
        // Assigned rather than added, so showing the same guide again replaces its handler instead
        // of reporting one drag twice.
        _sg._onDragComplete = () =>
        {
            // The hand goes while the child slides, and comes back if the child stops before the wound is closed.
            _guideUI.IsActive = false;
            // Each drag restarts the wait. IsLive is read when the timer fires, so the hand is not
            // switched on for a guide that has been hidden meanwhile.
            _needleHandHint.Restart(() => _guideUI.IsActive = _currentNeedleLineGuide.IsLive);
            NotificationManager<UIEvent>.Instance.DispatchEvent(UIEvent.完成缝合操作);
        };
        DollEffects.Instance.OpenLineEffect();
    }

    public void HideNeedleLineGuide()
    {
        // Cancelled first, so that no pending hint touches the hand after the guide is gone. Needs
        // an earlier ShowNeedleLineGuide, which sets the current guide.
        _needleHandHint.Cancel();
        _currentNeedleLineGuide.IsActive = false;
    }

    /// <summary>
    /// Destroys these two guides for good, so ShowNeedleLineGuide must not be asked for 从左到右 or
    /// 从上到下 afterwards.
    /// </summary>
    public void RemoveNeedleLineGuide()
    {
        _needleLineLeftRightGuide.Destroy();
        _needleLineUpDownGuide.Destroy();
    }

    public void ShowLinkUpToDown() => AwaitSlide(_linkUpToDown, Direction.从上到下, threshold: 50, LinkUpToDownDirectionComplete);

    public void ShowLinkDownToUp() => AwaitSlide(_linkDownToUp, Direction.从下到上, threshold: 80, LinkDownToUpDirectionComplete);

    public void ShowSewingGuide()
    {
        // Neither this method nor SewingComplete enables the camera again.
        DollCameraManager.Instance._dollMoveCamera.Enabled = false;
        ShowHand(_sewingUpDownGuide);
        AwaitSlide(_sewingUpDownGuide, Direction.从上到下, threshold: 80, SewingComplete);
    }

    public void SewingRotate(bool isShow) => _sewingRotateGuide.IsActive = isShow;

    public void ShowYanliaoqiangGuide() => _yanliaoqiangGuide.IsActive = true;

    public void HideYanliaoqiangGuide() => _yanliaoqiangGuide.IsActive = false;

    /// <summary>
    /// The guide must have a SlideGestures in its tree, because the result is used without a null
    /// check. One threshold serves both axes.
    /// </summary>
    private static SlideGestures ShowGuide(SceneObject guide, float threshold)
    {
        guide.IsActive = true;
        var slide = guide.GetInTree<SlideGestures>()!;
        (slide._disX, slide._disY) = (threshold, threshold);
        return slide;
    }

    /// <summary>
    /// A slide in another direction is ignored and leaves the guide active for a new try: on
    /// _linkUpToDown, 从下到上 does nothing.
    /// </summary>
    private static void AwaitSlide(SceneObject guide, Direction awaited, float threshold, Action slid) =>
        ShowGuide(guide, threshold)._onDirectionComplete = direction =>
        {
            if (direction == awaited)
                slid();
        };

    private void LinkUpToDownDirectionComplete()
    {
        _linkUpToDown.Destroy();
        ExchangeMusicBoxManager.Instance.PlayLinkOpen();
    }

    private void LinkDownToUpDirectionComplete()
    {
        _linkDownToUp.Destroy();
        ExchangeMusicBoxManager.Instance.PlayLinkClose();
    }

    private void SewingComplete()
    {
        _sewingUpDownGuide.IsActive = false;
        AutoMove.Instance.MoveHandle();
    }

    private void ShowHand(SceneObject guide)
    {
        // Switched on each time, since an earlier drag may have left the hand hidden.
        _guideUI = guide.Child(WorkshopNames.GuideHand);
        _guideUI.IsActive = true;
    }
}
