using Engine;

namespace Tellimo.Vomo;

/// <summary>Raises a click at most once in an interval of real time. The app's start counts as a click.</summary>
public abstract class AntiSpamClickerBase : Component
{
    public AntiSpamClickMode clickMode = AntiSpamClickMode.MouseClick;
    public float interval = 1;

    /// <summary>Wired with the scene; called after <see cref="Click"/>.</summary>
    public Action? clickEvent;

    private float lastAccepted;

    public event EventHandler? Click;

    protected bool IsResting => Clock.RealTime - lastAccepted < interval;

    protected void Accept()
    {
        if (IsResting)
            return;
        lastAccepted = Clock.RealTime;
        Click?.Invoke(this, EventArgs.Empty);
        clickEvent?.Invoke();
    }
}
