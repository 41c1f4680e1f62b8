/*
 * Dispatch reads the input of the current frame, finds what is under the pointer and passes it
 * through hover, press, drag, release, wheel and keys, in that order. The steps share Current,
 * which carries the pressed and dragged objects from the press until the release. Each step finds
 * its target by climbing from the hit object to the nearest one with a running handler, and Tell
 * calls the handlers there. Touch events take a separate path, with their own pick and their own
 * remembered object.
 */
namespace Engine;

/// <summary>Turns the pointer's movements into the events of the handler interfaces.</summary>
public static class PointerEvents
{
    /// <summary>The pixels that a press must travel to become a drag.</summary>
    public const float DragThreshold = 10;

    private static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    /// <summary>
    /// A stack, since a handler may call Tell or set Selected while an outer Tell is still looping
    /// over its own list.
    /// </summary>
    private static readonly Stack<List<Component>> SpareLists = [];

    private static SceneObject? _hovered;
    private static SceneObject? _touched;

    /// <summary>The gesture as it stands.</summary>
    public static PointerEvent Current { get; private set; } = new();

    /// <summary>While false, no new gesture begins; one under way still ends.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>The object that gets the selection events. A press elsewhere clears it.</summary>
    public static SceneObject? Selected
    {
        get => field.OrNull();
        set
        {
            var previous = field;
            // Stored before anyone is told, so handlers that read Selected already see the new
            // object.
            field = value;
            if (previous == value)
                return;
            Tell<ISelectionHandler>(previous, static (handler, pointer) => handler.OnDeselected(pointer));
            Tell<ISelectionHandler>(value, static (handler, pointer) => handler.OnSelected(pointer));
        }
    }

    /// <summary>The object that would get an event which starts at <paramref name="hit"/>.</summary>
    public static SceneObject? FindHandler<T>(SceneObject? hit) where T : class
    {
        while (hit is not null && !hit.ComponentList.Exists(static component => component is T && component.IsRunning))
            hit = hit.Parent;
        return hit;
    }

    /// <summary>Gives the current event to an object's enabled handlers, as when one handler passes it on.</summary>
    public static void Tell<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class
    {
        if (!target.Exists())
            return;

        // A copy, since handlers may add or remove components; one is taken from the spares so that frames make no garbage.
        var components = SpareLists.TryPop(out var spare) ? spare : [];
        components.AddRange(target.ComponentList);
        foreach (var component in components)
        {
            try
            {
                // Checked again for each component, as an earlier handler may have stopped this
                // one. A handler that throws is logged and the rest still get the event.
                if (component is T handler && component.IsRunning)
                    call(handler, Current);
            }
            catch (Exception error)
            {
                Log.Escaped(error);
            }
        }
        components.Clear();
        SpareLists.Push(components);
    }

    /// <summary>
    /// Drops the gesture silently: no release, end-drag or exit is sent.
    /// </summary>
    internal static void Forget() => (Current, _hovered, _touched, Enabled) = (new PointerEvent(), null, null, true);

    internal static void Dispatch()
    {
        (Current.Position, Current.Delta) = (Input.Pointer, Input.PointerDelta);
        var hasMoved = Current.Delta != Vector2.Zero;
        DispatchTouch();
        // In a frame without pointer activity the last hit stands, which saves a pick.
        if (hasMoved || Input.WasPointerPressed || Input.WasPointerReleased || Input.Wheel != Vector2.Zero)
        {
            // While disabled the hit is null, so hovered objects get their exit and a press finds
            // no handler. Drag and Release still reach the objects stored in Current, but without
            // a click or drop.
            Current.Hit = Enabled ? Picker.Top(Current.Position) : null;
            Hover(Current.Hit?.Object);
        }
        if (Input.WasPointerPressed)
            Press(Current.Hit?.Object);
        // Before the release, so that a frame which both moves and lets go still delivers its last
        // stretch of drag.
        if (hasMoved && Current.Dragged is not null)
            Drag();
        if (Input.WasPointerReleased)
            Release(Current.Hit?.Object);
        if (Input.Wheel != Vector2.Zero)
            Tell<IWheelHandler>(FindHandler<IWheelHandler>(Current.Hit?.Object), static (handler, pointer) => handler.OnWheel(pointer));
        if (Selected is { } selected)
            DispatchKeys(selected);
    }

    private static void DispatchTouch()
    {
        // Tested first, because the pointer also counts as down in the frame of the press.
        if (Input.WasPointerPressed)
        {
            _touched = Picker.TopCollider(Input.Pointer)?.Object;
            Tell<ITouchHandler>(_touched, static (handler, _) => handler.OnTouchDown());
        }
        else if (Input.IsPointerDown)
        {
            Tell<ITouchHandler>(_touched, static (handler, _) => handler.OnTouchHeld());
        }
        else if (Input.WasPointerReleased)
        {
            Tell<ITouchHandler>(_touched, static (handler, _) => handler.OnTouchUp());
            _touched = null;
        }
    }

    private static void Hover(SceneObject? hit)
    {
        var previous = _hovered;
        _hovered = hit;
        // Climbs only until an ancestor that also holds the new hit. Moving between two buttons in
        // one panel sends an exit to the first and an enter to the second, and the panel hears
        // nothing.
        for (var node = previous; node is not null && hit?.IsWithin(node) != true; node = node.Parent)
            Tell<IHoverHandler>(node, static (handler, pointer) => handler.OnExit(pointer));
        for (var node = hit; node is not null && previous?.IsWithin(node) != true; node = node.Parent)
            Tell<IHoverHandler>(node, static (handler, pointer) => handler.OnEnter(pointer));
    }

    private static void Press(SceneObject? hit)
    {
        (Current.PressPosition, Current.PressHit) = (Current.Position, Current.Hit);
        // Done before OnPress, so a handler may select its object there without losing it again. A
        // press that leads to the selected object itself keeps the selection.
        if (FindHandler<ISelectionHandler>(hit) != Selected)
            Selected = null;
        Current.Pressed = FindPressed(hit);
        Tell<IPressHandler>(Current.Pressed, static (handler, pointer) => handler.OnPress(pointer));
        Current.Dragged = FindHandler<IDragHandler>(hit);
        Tell<IDragHandler>(Current.Dragged, static (handler, pointer) => handler.OnMayDrag(pointer));
    }

    private static SceneObject? FindPressed(SceneObject? hit)
    {
        var (presser, clicker) = (FindHandler<IPressHandler>(hit), FindHandler<IClickHandler>(hit));
        // The nearer handler wins. A clickable button inside a panel that handles presses takes
        // the press, and the panel is not told. The other way round the inner presser takes it,
        // and Release then sends no click to the outer object.
        return presser is null || clicker?.IsWithin(presser) == true ? clicker : presser;
    }

    private static void Drag()
    {
        if (!Current.IsDragging)
        {
            // Measured straight from the press, not along the path: from (100, 100), a pointer at
            // (106, 107) is about 9.2 away and waits, while (106, 108) is exactly 10 and begins.
            // That frame sends both begin-drag and drag.
            if (Vector2.Distance(Current.Position, Current.PressPosition) < DragThreshold)
                return;
            Current.IsDragging = true;
            Tell<IDragHandler>(Current.Dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));

            // A button in a scroll view lets go once the view takes over.
            if (Current.Pressed != Current.Dragged)
            {
                Tell<IPressHandler>(Current.Pressed, static (handler, pointer) => handler.OnRelease(pointer));
                // With this cleared, Release sends neither a second OnRelease nor a click.
                Current.Pressed = null;
            }
        }
        Tell<IDragHandler>(Current.Dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private static void Release(SceneObject? hit)
    {
        Tell<IPressHandler>(Current.Pressed, static (handler, pointer) => handler.OnRelease(pointer));
        // A click needs the release to lead to the same object as the press. It comes before the
        // drop, so an object that is both pressed and dragged, and let go over itself, is clicked
        // and drops nothing.
        if (Current.Pressed is not null && Current.Pressed == FindHandler<IClickHandler>(hit))
            Tell<IClickHandler>(Current.Pressed, static (handler, pointer) => handler.OnClick(pointer));
        else if (Current.IsDragging)
            Tell<IDropHandler>(FindHandler<IDropHandler>(hit), static (handler, pointer) => handler.OnDrop(pointer));
        if (Current.IsDragging)
            Tell<IDragHandler>(Current.Dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        (Current.Pressed, Current.Dragged, Current.IsDragging) = (null, null, false);
    }

    private static void DispatchKeys(SceneObject selected)
    {
        // The object was read once for the frame, so the keys below still go to it if a handler
        // changes the selection.
        Tell<ISelectionHandler>(selected, static (handler, pointer) => handler.OnSelectedFrame(pointer));
        if (Input.WasPressed(Key.Enter))
            Tell<ISelectionHandler>(selected, static (handler, pointer) => handler.OnSubmit(pointer));
        if (Input.WasPressed(Key.Escape))
            Tell<ISelectionHandler>(selected, static (handler, pointer) => handler.OnCancel(pointer));
        foreach (var (key, direction) in Arrows)
        {
            if (Input.WasPressed(key))
                Navigate(selected, direction);
        }
    }

    private static void Navigate(SceneObject selected, Vector2 direction) =>
        Tell<ISelectionHandler>(selected, (handler, pointer) => handler.OnNavigate(pointer, direction));
}
