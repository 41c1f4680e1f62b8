using Engine;
using Korvath.Repair;

/// <summary>Moves its object through numbered poses, for an animation's events to call.</summary>
public sealed class SewingProcessManager : Component
{
    private const float StepSeconds = 0.2f;

    public void MoveWithAnim(int index)
    {
        Owner.MoveTo($"{index}", StepSeconds);
        Owner.TurnTo($"{index}", StepSeconds);
    }
}
