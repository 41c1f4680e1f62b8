using Engine;

namespace Tellimo.Vomo;

/// <summary>Shows a hint after a while without activity.</summary>
public class Reminder : Component
{
    [FilledByScene]
    public SceneObject targetObj = null!;

    /// <summary>The seconds from the last activity to the hint. With 0, activity hides it until the next start.</summary>
    public float ActivateDelay;

    /// <summary>The seconds from the start to the first hint.</summary>
    public float InitDelay;

    private float countdown;
    private bool started;

    // The extra moment keeps a delay of 0 from reading as "already over".
    public void StartReminder() => (started, countdown) = (true, InitDelay + 0.001f);

    public void StopReminder() => (started, targetObj.IsActive) = (false, false);

    /// <summary>Reports activity.</summary>
    public void Suppress() => (countdown, targetObj.IsActive) = (ActivateDelay, false);

    protected override void OnCreated() => targetObj.IsActive = false;

    protected override void OnFrame()
    {
        if (!started || countdown <= 0)
            return;
        countdown -= Clock.Delta;
        if (countdown <= 0)
            targetObj.IsActive = true;
    }
}
