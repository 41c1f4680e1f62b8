using Engine;

namespace Tellimo.Korvath;

public enum ScrollRectBoxEvent { Exit }

/// <summary>Announces that the pointer has left a list's box, with the box as the payload.</summary>
public sealed class ScrollRectBoxEventListener : Component, IHoverHandler
{
    public void OnExit(PointerEvent pointer) =>
        NotificationManager<ScrollRectBoxEvent, SceneObject>.Instance.DispatchEvent(ScrollRectBoxEvent.Exit, Owner);
}
