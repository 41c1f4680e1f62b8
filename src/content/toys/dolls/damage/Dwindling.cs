using Engine;
using Korvath.Repair.Doll;

namespace Korvath.Content;

/// <summary>
/// Draws a clod of mud as much smaller as the water has washed it. The game shrinks the clod to a third and then takes it away, so
/// its child is drawn smaller still, and comes to nothing just as the clod goes: a child sees how much is left, and sees it go.
/// </summary>
public sealed class Dwindling : Component
{
    private const float Gone = CleanStepManager.SmallestClod;

    protected override void OnLateFrame()
    {
        var washed = Owner.LocalScale.X;
        var drawn = washed >= 1 ? 1 : Math.Max(0, (washed - Gone) / (1 - Gone)) / washed;
        foreach (var clod in Owner.Children)
            clod.LocalScale = new Vector3(drawn);
    }
}
