using Engine;

namespace Tellimo.Korvath;

/// <summary>Spins an object about the vertical while it is dragged sideways, and tells the hub of <see cref="State"/>.</summary>
public sealed class Rotate360 : Component, ITouchHandler
{
    public bool onDrag;

    /// <summary>Degrees for each unit of the pointer's axis.</summary>
    public float speed = 3;

    public float axisx;
    public float axisy;

    public enum State { 旋转, 按下, 放开 }

    private static NotificationManager<State> Hub => NotificationManager<State>.Instance;

    public void OnTouchDown()
    {
        (axisx, axisy) = (0, 0);
        Hub.DispatchEvent(State.按下);
    }

    public void OnTouchHeld()
    {
        Hub.DispatchEvent(State.旋转);
        (onDrag, axisx, axisy) = (true, -Input.PointerAxis.X, 0);
    }

    public void OnTouchUp()
    {
        onDrag = false;
        Hub.DispatchEvent(State.放开);
    }

    protected override void OnFrame()
    {
        if (onDrag)
            Owner.TurnInWorld(new Vector3(-axisy, axisx, 0) * speed);
    }

    // A stage ends by removing its spinner, and counts on that to drop its listeners.
    protected override void OnDestroyed() => Hub.RemoveAllEvent();
}
