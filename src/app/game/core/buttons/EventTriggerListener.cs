/*
 * Receives the engine's press, click, drag, drop, hover, wheel and selection events through
 * explicit interface methods, and passes each to the public slot that belongs to it, together with
 * the owning object. Callers fetch the listener with the static Get and then fill the slots they
 * need; an empty slot ignores its event. ButtonEffect disables this component while a button
 * animates, so the slots keep their callbacks meanwhile.
 */
using Engine;

namespace Tellimo.Korvath;

/// <summary>Ties code to an object's pointer events. Each slot holds one callback, which is given the event and the object.</summary>
public sealed class EventTriggerListener : Component,
    IPressHandler, IClickHandler, IDragHandler, IDropHandler, IHoverHandler, IWheelHandler, ISelectionHandler
{
    /// <summary>
    /// Assigning with = replaces what another caller put in the slot, while += keeps both.
    /// </summary>
    public VoidDelegate? _onClick;
    public VoidDelegate? _onDown;
    public VoidDelegate? _onEnter;
    public VoidDelegate? _onExit;
    public VoidDelegate? _onUp;
    public VoidDelegate? _onBeginDrag;
    public VoidDelegate? _onDrop;
    public VoidDelegate? _onDrag;
    public VoidDelegate? _onEndDrag;
    public VoidDelegate? _onInitializePotentialDrag;
    public VoidDelegate? _onScroll;
    public VoidDelegate2? _onSelect;
    public VoidDelegate2? _onUpdateSelect;
    public VoidDelegate2? _onSubmit;
    public VoidDelegate2? _onCancel;
    public VoidDelegate2? _onDeselect;
    /// <summary>
    /// The only slot that is given a direction in place of the event.
    /// </summary>
    public VoidDelegate3? _onMove;

    public delegate void VoidDelegate(PointerEvent evenData, SceneObject obj);

    /// <summary>
    /// Has the same parameters as VoidDelegate but is a type of its own: a lambda or method fits
    /// either, a stored delegate of one type cannot be assigned to the other.
    /// </summary>
    public delegate void VoidDelegate2(PointerEvent evenData, SceneObject obj);

    public delegate void VoidDelegate3(Vector2 direction, SceneObject obj);

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static EventTriggerListener Get(SceneObject go) => go.GetOrAdd<EventTriggerListener>();

    void IClickHandler.OnClick(PointerEvent pointer) => _onClick?.Invoke(pointer, Owner);

    void IPressHandler.OnPress(PointerEvent pointer) => _onDown?.Invoke(pointer, Owner);

    void IPressHandler.OnRelease(PointerEvent pointer) => _onUp?.Invoke(pointer, Owner);

    void IHoverHandler.OnEnter(PointerEvent pointer) => _onEnter?.Invoke(pointer, Owner);

    void IHoverHandler.OnExit(PointerEvent pointer) => _onExit?.Invoke(pointer, Owner);

    /// <summary>
    /// Has a slot apart from the one for the beginning of a drag, so a callback for either can be
    /// set alone.
    /// </summary>
    void IDragHandler.OnMayDrag(PointerEvent pointer) => _onInitializePotentialDrag?.Invoke(pointer, Owner);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => _onBeginDrag?.Invoke(pointer, Owner);

    void IDragHandler.OnDrag(PointerEvent pointer) => _onDrag?.Invoke(pointer, Owner);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => _onEndDrag?.Invoke(pointer, Owner);

    void IDropHandler.OnDrop(PointerEvent pointer) => _onDrop?.Invoke(pointer, Owner);

    void IWheelHandler.OnWheel(PointerEvent pointer) => _onScroll?.Invoke(pointer, Owner);

    void ISelectionHandler.OnSelected(PointerEvent pointer) => _onSelect?.Invoke(pointer, Owner);

    void ISelectionHandler.OnSelectedFrame(PointerEvent pointer) => _onUpdateSelect?.Invoke(pointer, Owner);

    void ISelectionHandler.OnDeselected(PointerEvent pointer) => _onDeselect?.Invoke(pointer, Owner);

    void ISelectionHandler.OnSubmit(PointerEvent pointer) => _onSubmit?.Invoke(pointer, Owner);

    void ISelectionHandler.OnCancel(PointerEvent pointer) => _onCancel?.Invoke(pointer, Owner);

    /// <summary>
    /// The pointer event is dropped here, so a callback that needs it cannot get it from this slot.
    /// </summary>
    void ISelectionHandler.OnNavigate(PointerEvent pointer, Vector2 direction) => _onMove?.Invoke(direction, Owner);
}
