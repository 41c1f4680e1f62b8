/*
 * Passes the pointer callbacks of one item on to a hub shared by the items, so that a listener
 * such as ScrollRectManager subscribes once and tells them apart by the payload.
 */
using Engine;

namespace Tellimo.Korvath;

/// <summary>What a list's item announces.</summary>
public enum ScrollRectItemEvent { Click, Down, Enter, Exit, UP }

/// <summary>Announces a list item's pointer events, with the item as the payload.</summary>
public sealed class ScrollRectItemEventListener : Component, IClickHandler, IPressHandler, IHoverHandler
{
    public void OnClick(PointerEvent pointer) => Announce(ScrollRectItemEvent.Click);

    public void OnPress(PointerEvent pointer) => Announce(ScrollRectItemEvent.Down);

    public void OnRelease(PointerEvent pointer) => Announce(ScrollRectItemEvent.UP);

    public void OnEnter(PointerEvent pointer) => Announce(ScrollRectItemEvent.Enter);

    public void OnExit(PointerEvent pointer) => Announce(ScrollRectItemEvent.Exit);

    /// <summary>
    /// Listeners must name this same pair of type arguments, since each pair is a separate hub
    /// type.
    /// </summary>
    private void Announce(ScrollRectItemEvent key) =>
        NotificationManager<ScrollRectItemEvent, SceneObject>.Instance.DispatchEvent(key, Owner);
}
