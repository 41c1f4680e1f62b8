using Engine;

namespace Korvath.Content;

/// <summary>Turns a head towards the viewer. A customer near the screen's edge would else seem to look past the child.</summary>
public sealed class Gaze : Component
{
    private const float WidestTurn = 22;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } viewer)
            return;
        var toViewer = Owner.Parent!.ToLocal(viewer.Owner.Position);
        Owner.LocalEuler = new(0, Math.Clamp(float.RadiansToDegrees(MathF.Atan2(-toViewer.X, -toViewer.Z)), -WidestTurn, WidestTurn), 0);
    }
}
