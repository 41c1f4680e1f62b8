namespace Engine;

// An event goes to the enabled components that have its interface, on the object that was hit or else on its nearest ancestor
// with one. The order within a gesture is: press, begin-drag, drag, release, click or drop, end-drag.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer) { }

    /// <summary>Goes to the pressed object, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer) { }
}

public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>On the press, before anyone knows whether a drag will follow.</summary>
    void OnMayDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears of a drag that ends over its object.</summary>
public interface IDropHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming over its object or anything under it, and going again.</summary>
public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer) { }

    void OnExit(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Hears of its object being <see cref="PointerEvents.Selected"/>, and of the keys pressed meanwhile.</summary>
public interface ISelectionHandler
{
    void OnSelected(PointerEvent pointer) { }

    void OnSelectedFrame(PointerEvent pointer) { }

    void OnDeselected(PointerEvent pointer) { }

    void OnSubmit(PointerEvent pointer) { }

    void OnCancel(PointerEvent pointer) { }

    void OnNavigate(PointerEvent pointer, Vector2 direction) { }
}

/// <summary>The second channel: a press on a collider of this very object, which UI does not block.</summary>
public interface ITouchHandler
{
    void OnTouchDown() { }

    /// <summary>Every later frame of the press, moving or not. See <see cref="Input.PointerAxis"/>.</summary>
    void OnTouchHeld() { }

    void OnTouchUp() { }
}
