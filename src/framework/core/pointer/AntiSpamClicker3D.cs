using Engine;

namespace Tellimo.Vomo;

/// <summary>Finds its clicks by watching the pointer over its object.</summary>
public class AntiSpamClicker3D : AntiSpamClickerBase
{
    // A release away from the object leaves the press pending.
    private Vector2? pressedAt;

    protected override void OnFrame()
    {
        if (IsResting || !(Input.WasPointerPressed || Input.WasPointerReleased) || !UniversalRaycaster.IsOnTop(Owner))
            return;

        if (Input.WasPointerPressed)
        {
            if (clickMode == AntiSpamClickMode.MouseDown)
                Accept();
            else
                pressedAt = Input.Pointer;
        }
        else if (pressedAt is { } start)
        {
            pressedAt = null;
            if (Vector2.Distance(start, Input.Pointer) < PointerEvents.DragThreshold)
                Accept();
        }
    }
}
