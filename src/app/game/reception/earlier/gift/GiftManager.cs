/*
 * Runs the carousel in which a gift box is chosen. Enter resets the boxes, shows a random one and
 * binds the three buttons. An arrow press pulses the arrow, then ShowNextGiftBox starts Slide,
 * which swaps the box on show for its neighbour. The confirm button pulses the box and then hands
 * over to ChoseBox. Two flags shared by the handlers, _isSwitching and _isChoseEnd, make presses
 * do nothing while a swap runs or once a box is chosen.
 */
using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception.Gift;

/// <summary>Gift wrapping: the child chooses a box, puts the toy in and the lid on, and sticks the owner's portrait on it.</summary>
public sealed partial class GiftManager : Singleton<GiftManager>
{
    /// <summary>A box's poses beside the one on show: out of the carousel, taking the toy, and taking the lid.</summary>
    public const string Outside = "外边", AtLeft = "左边", InMiddle = "中间";

    /// <summary>The two arrows.</summary>
    public const string LeftArrow = "左按钮", RightArrow = "右按钮";

    private const float ArrowPulse = 0.23f;
    private const float ConfirmPulse = 0.25f;
    private const float BoxPulse = 1.03f;
    /// <summary>
    /// Slide time for a screen as wide as it is high; Slide stretches it by the aspect ratio.
    /// </summary>
    private const float SquareScreenSlideSeconds = 0.25f;

    [FilledByScene]
    public List<SceneObject> _giftBoxList = [];
    [FilledByScene]
    public SceneObject _leftButton = null!, _rightButton = null!, _sureButton = null!, _mask = null!;
    public SceneObject _currentGiftBox = null!;

    private int _giftBoxIndex;
    private bool _isSwitching;
    private bool _isChoseEnd;

    private SceneObject[] Controls => [_leftButton, _rightButton, _sureButton, _mask];

    /// <summary>
    /// Must be checked before either flag is set, since the pulse delays the real work and a second
    /// press could arrive meanwhile.
    /// </summary>
    private bool IsBusy => _isSwitching || _isChoseEnd;

    /// <summary>Starts the wrapping, with the carousel of boxes.</summary>
    public void Enter()
    {
        VoiceType.我们把玩具包装起来小伙伴会更喜欢.Say();
        Owner.IsActive = true;
        Controls.SetActive(true);
        foreach (var box in _giftBoxList)
        {
            box.SetLayer(Layer.礼物);
            box.TakePose(PoseNames.Initial);
        }
        // The roll is used directly as an index, so the list must hold at least one box.
        _giftBoxIndex = Dice.Roll(0, _giftBoxList.Count);
        _currentGiftBox = _giftBoxList[_giftBoxIndex];
        _currentGiftBox.IsActive = true;
        // Plain assignment replaces an earlier handler, so entering again does not make one press
        // count twice.
        EventTriggerListener.Get(_leftButton)._onDown = ClickLeftButton;
        EventTriggerListener.Get(_rightButton)._onDown = ClickRightButton;
        EventTriggerListener.Get(_sureButton)._onDown = ClickSureButton;
    }

    public void ClickLeftButton(PointerEvent pointer, SceneObject button) => ClickArrow(button, LeftArrow);

    public void ClickRightButton(PointerEvent pointer, SceneObject button) => ClickArrow(button, RightArrow);

    public void ClickSureButton(PointerEvent pointer, SceneObject button)
    {
        if (IsBusy)
            return;
        // Set before the pulse, so that neither an arrow nor a second press can change the box
        // before ChoseBox runs.
        _isChoseEnd = true;
        ButtonEffect.BigSmall(_currentGiftBox, ChoseBox, button.LocalScale.X * BoxPulse);
    }

    /// <summary>Slides the box on show out, and its neighbour in from the other side.</summary>
    public void ShowNextGiftBox(string state) => StartRoutine(Slide(step: state == LeftArrow ? -1 : 1));

    /// <summary>
    /// Hides the stage until Enter activates it. An Enter that ran before this would be undone.
    /// </summary>
    protected override void OnFirstFrame() => Owner.IsActive = false;

    /// <summary>
    /// The box's outside pose, mirrored in X when side is -1, so one stored pose serves both edges.
    /// </summary>
    private static Vector3 Offstage(SceneObject box, int side) => box.Poses().GetLocalPosition(Outside) * new Vector3(side, 1, 1);

    private void ClickArrow(SceneObject arrow, string state)
    {
        if (IsBusy)
            return;
        // Taken here and released only at the end of Slide, so it covers the pulse as well as the
        // movement.
        _isSwitching = true;
        ButtonEffect.BigSmall(arrow, () => ShowNextGiftBox(state), ArrowPulse);
    }

    private IEnumerator Slide(int step)
    {
        // Multiplying first keeps the division in floating point: 1920 by 1080 gives 0.25 * 1920 /
        // 1080, about 0.44 seconds.
        var seconds = SquareScreenSlideSeconds * Screen.Width / Screen.Height;
        // The remainder of a negative number is negative in C#, so the count is added first. With
        // 5 boxes, index 0 and step -1 give (0 - 1 + 5) % 5 = 4, and index 4 and step 1 give 0.
        _giftBoxIndex = (_giftBoxIndex + step + _giftBoxList.Count) % _giftBoxList.Count;
        var next = _giftBoxList[_giftBoxIndex];
        // Not awaited: it runs beside the slide of the next box for the same time, and the
        // opposite signs of step send the two the same way.
        _currentGiftBox.TweenLocalPosition(Offstage(_currentGiftBox, -step), seconds);
        (next.LocalPosition, next.IsActive) = (Offstage(next, step), true);
        yield return next.SlideTo(PoseNames.Initial, seconds, Ease.OutQuad);

        (_currentGiftBox.IsActive, next.IsActive) = (false, true);
        (_currentGiftBox, _isSwitching) = (next, false);
        ButtonEffect.BigSmall(_sureButton, scale: ConfirmPulse);
    }
}
