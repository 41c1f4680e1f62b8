using Engine;

namespace Tellimo.Korvath;

/// <summary>What a list's box announces.</summary>
public enum ScrollRectBoxEvent { Exit }

/// <summary>Announces that the pointer has left a list's box, with the box as the payload.</summary>
public sealed class ScrollRectBoxEventListener : Component, IHoverHandler
{
    public void OnExit(PointerEvent pointer) =>
        NotificationManager<ScrollRectBoxEvent, SceneObject>.Instance.DispatchEvent(ScrollRectBoxEvent.Exit, Owner);
}
