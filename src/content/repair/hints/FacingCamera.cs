using Engine;

namespace Korvath.Content;

/// <summary>Keeps a flat object square to the main camera, however its parent turns.</summary>
public sealed class FacingCamera : Component
{
    protected override void OnLateFrame() => Owner.Rotation = Camera.Main?.Owner.Rotation ?? Owner.Rotation;
}
