using Engine;

namespace Tellimo.Korvath;

/// <summary>
/// The course of a pick-up-and-drag. Each accepted press ends in exactly one <see cref="_onEndDrag"/>, so a plain tap counts as a drop
/// where the object lies. Every callback is given the dragged object.
/// </summary>
public abstract class DragGesture : Component, IPressHandler, IDragHandler
{
    /// <summary>Switching this off in mid-gesture leaves the other flags as they are.</summary>
    public bool _isDrag = true;

    public bool _isDown;
    public bool _draging;

    /// <summary>The last event of the gesture; there is one by the time any callback runs.</summary>
    public PointerEvent _pointerEventData = null!;

    public Action<SceneObject>? _onDown;
    public Action<SceneObject>? _onBeginDrag;
    public Action<SceneObject>? _onDrag;
    public Action<SceneObject>? _onEndDrag;

    private bool IsHeld => _isDown && _isDrag;

    /// <summary>Forgets any gesture, so that a new press is accepted.</summary>
    public void InIt() => (_isDown, _draging) = (false, false);

    /// <summary>
    /// Switches the gesture back on after the game switched it off in mid-press. A release that came meanwhile reached nothing, so the
    /// press it ended is ended now, or the object would wait for it and refuse every press to come.
    /// </summary>
    public void Resume()
    {
        Enabled = true;
        if ((!_isDown && !_draging) || PointerEvents.Current.Dragged == Owner)
            return;
        InIt();
        _onEndDrag?.Invoke(Owner);
    }

    /// <summary>Moves the object one step after the pointer.</summary>
    public void UpdatePosition(PointerEvent eventData)
    {
        _pointerEventData = eventData;
        Follow(eventData.Position);
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (_isDown || !_isDrag)
            return;
        _pointerEventData = pointer;
        Grab(pointer);
        _isDown = true;
        _onDown?.Invoke(Owner);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        _draging = true;
        UpdatePosition(pointer);
        _onBeginDrag?.Invoke(Owner);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        UpdatePosition(pointer);
        _onDrag?.Invoke(Owner);
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        if (!IsHeld)
            return;
        (_isDown, _pointerEventData) = (false, pointer);
        if (_draging)
            return;
        _onEndDrag?.Invoke(Owner);
        LetGo();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!_draging || !_isDrag)
            return;
        (_draging, _pointerEventData) = (false, pointer);
        _onEndDrag?.Invoke(Owner);
        LetGo();
    }

    /// <summary>After a press or a drag has ended and the game has answered it.</summary>
    protected virtual void LetGo()
    {
    }

    /// <summary>Notes how the object lies to the pointer as a press is accepted.</summary>
    protected abstract void Grab(PointerEvent pointer);

    protected abstract void Follow(Vector2 pointer);

    protected override void OnAppPause(bool paused)
    {
        if (paused || !IsHeld)
            return;
        // The finger left while the app was away. Its release may still arrive, and must find nothing to drop.
        InIt();
        _onEndDrag?.Invoke(Owner);
    }
}
