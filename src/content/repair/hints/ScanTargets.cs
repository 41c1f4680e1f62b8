using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// The scan's targets that are still to be tapped. They are drawn by a camera of their own over the sweeping light, which says
/// nothing about touching them, so the beckoning hand taps at them one at a time.
/// </summary>
internal static class ScanTargets
{
    /// <summary>The first target still on show, or null outside the scan.</summary>
    public static SceneObject? Next() => Scenes.Find<LightLineManager>() is { Owner.IsLive: true } scan
        ? scan.Owner.GetAllInTree<EventTriggerListener>().Select(listener => listener.Owner)
            .FirstOrDefault(target => PixelOf(target) is not null)
        : null;

    /// <summary>Where a tap reaches the target: the middle of its collider, as seen by the camera on top that draws it.</summary>
    public static Vector2? PixelOf(SceneObject? target)
    {
        if (target is null || !target.Exists() || !target.IsLive || target.Get<Collider>() is not { Enabled: true } collider)
            return null;
        var camera = Camera.InOrder().LastOrDefault(camera => camera.Target is null && (camera.Mask & 1 << target.Layer) != 0);
        var pixel = camera?.ToScreen(collider.Bounds.Center).XY();
        return pixel is { } seen && Screen.Area.Contains(seen) ? seen : null;
    }
}
