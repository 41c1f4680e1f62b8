/*
 * Turns the catalogue's pages with two ItemPage objects that take turns on screen. An arrow or a
 * swipe leads to TurnPage, which changes the page number and the arrows, then has MovePage fill
 * the hidden page and slide both. MoveEnd swaps their roles. InIt fills the first page, while the
 * hidden one is filled just before it slides in.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception.LoveHeart;

/// <summary>The heart catalogue: pages of toys, turned by arrows or by a swipe.</summary>
public sealed class LoveHeartBoxManager : Singleton<LoveHeartBoxManager>
{
    /// <summary>
    /// These depend on ItemPage.Cells: 20 toys at 6 a page need 4 pages, the last with 2 toys and 4
    /// hidden cells. Change them together.
    /// </summary>
    public const int _totalModel = 20, _totalPage = 4;

    /// <summary>How far a page slides.</summary>
    public const float PageWidth = 800;

    private const float SlideSeconds = 0.5f;
    private const float SwipePixels = 50;

    [FilledByScene]
    public SceneObject _leftButton = null!, _rightButton = null!;

    /// <summary>The page on show, and the one that slides in next. They then change roles.</summary>
    public ItemPage _showPage = null!, _hidePage = null!;

    [FilledByScene]
    public SlideGestures _slideGestures = null!;

    /// <summary>For a toy that the balance does not cover.</summary>
    [FilledByScene]
    public Material _greyMaterial = null!;

    /// <summary>Counts from 1.</summary>
    public int _currentPage = 1;

    /// <summary>
    /// Set by an arrow press and cleared by MoveEnd; arrows and swipes are ignored while it is
    /// true.
    /// </summary>
    private bool _moveing;

    public void InIt() => _showPage.UpdateList(_currentPage);

    protected override void OnFirstFrame()
    {
        // A step of 0 keeps the page and only sets the arrows, so page 1 starts without a left
        // one.
        UpdateSwitchPageButton(0);
        EventTriggerListener.Get(_leftButton)._onClick = ClickLeftButton;
        EventTriggerListener.Get(_rightButton)._onClick = ClickRightButton;
        (_slideGestures._disX, _slideGestures._onDirectionComplete) = (SwipePixels, DirectionComplete);
    }

    private void ClickLeftButton(PointerEvent pointer, SceneObject button) => ClickArrow(button, -1);

    private void ClickRightButton(PointerEvent pointer, SceneObject button) => ClickArrow(button, 1);

    /// <summary>
    /// Has no range check of its own: it relies on UpdateSwitchPageButton hiding the arrow that
    /// would lead past either end.
    /// </summary>
    private void ClickArrow(SceneObject arrow, int delta)
    {
        if (_moveing)
            return;
        // Set before the pulse, because the page turns only in the callback and a second press
        // could come before it.
        _moveing = true;
        ButtonEffect.BigSmall(arrow, () => TurnPage(delta));
    }

    /// <summary>
    /// A swipe works whether or not an arrow is visible, so the page range is checked here. Moving
    /// right to left brings the next page.
    /// </summary>
    private void DirectionComplete(SlideGestures.Direction direction)
    {
        if (_moveing)
            return;
        if (direction == SlideGestures.Direction.从右到左 && _currentPage < _totalPage)
            TurnPage(1);
        else if (direction == SlideGestures.Direction.从左到右 && _currentPage > 1)
            TurnPage(-1);
    }

    private void TurnPage(int delta)
    {
        // The number must change first, since MovePage fills the incoming page from _currentPage.
        UpdateSwitchPageButton(delta);
        MovePage(towardsLeft: delta > 0);
    }

    private void UpdateSwitchPageButton(int delta)
    {
        _currentPage += delta;
        (_leftButton.IsActive, _rightButton.IsActive) = (_currentPage != 1, _currentPage != _totalPage);
    }

    private void MovePage(bool towardsLeft)
    {
        // Forwards, the old page goes to -800 and the new one starts at 800; backwards the signs
        // swap. The new page ends at 0 either way.
        var exit = towardsLeft ? -PageWidth : PageWidth;
        _hidePage.UpdateList(_currentPage);
        _hidePage.Owner.SetLocalX(-exit);
        // Both slides share one duration and easing, so the pages stay side by side and one
        // callback can end the turn.
        _showPage.Owner.TweenLocalPosition(Axis.X, exit, SlideSeconds).Eased(Ease.Linear).Then(MoveEnd);
        _hidePage.Owner.TweenLocalPosition(Axis.X, 0, SlideSeconds).Eased(Ease.Linear);
    }

    /// <summary>
    /// The right side is evaluated before anything is assigned, so the pages swap without a
    /// temporary. The old page waits offstage to be refilled.
    /// </summary>
    private void MoveEnd() => (_showPage, _hidePage, _moveing) = (_hidePage, _showPage, false);
}
