using Engine;

namespace Korvath.Content;

/// <summary>Hides a broken piece once its replacement sits in the toy, so that no bent edge of it pokes through.</summary>
public sealed class Replaced : Component
{
    [FilledByScene]
    public SceneObject Fresh = null!;

    protected override void OnLateFrame()
    {
        // On the tray and in the hand a part is on other layers.
        if (Fresh is { IsLive: true, Layer: (int)Layer.Player })
            Owner.IsActive = false;
    }
}
