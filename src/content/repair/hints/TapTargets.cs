using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// What waits for a tap and draws nothing that says so: the scan's targets, drawn by a camera of their own over the sweeping light,
/// and a hammer that sits on its work but strikes only while it is pressed. The beckoning hand taps at them one at a time.
/// </summary>
internal static class TapTargets
{
    /// <summary>The first scan target still on show, else a hammer left on its work with the piece still in; null if neither.</summary>
    public static SceneObject? Next() => NextScanTarget() ?? HammerAtWork();

    /// <summary>Where a tap reaches the target: the middle of its collider, as seen by the camera on top that draws it.</summary>
    public static Vector2? PixelOf(SceneObject? target)
    {
        if (target is null || !target.Exists() || !target.IsLive || target.Get<Collider>() is not { Enabled: true } collider)
            return null;
        var camera = Camera.InOrder().LastOrDefault(camera => camera.Target is null && (camera.Mask & 1 << target.Layer) != 0);
        var pixel = camera?.ToScreen(collider.Bounds.Center).XY();
        return pixel is { } seen && Screen.Area.Contains(seen) ? seen : null;
    }

    private static SceneObject? NextScanTarget() => Scenes.Find<LightLineManager>() is { Owner.IsLive: true } scan
        ? scan.Owner.GetAllInTree<EventTriggerListener>().Select(listener => listener.Owner)
            .FirstOrDefault(target => PixelOf(target) is not null)
        : null;

    /// <summary>
    /// Once the finger lifts from a hammer on its work, the hammer stops after the swing under way and stands there, seated: only a
    /// new press on it strikes again.
    /// </summary>
    private static SceneObject? HammerAtWork() =>
        Scenes.Find<HammerManager>() is { _hammerAnimator: { } swing } && Scenes.Find<HammerOutStep>() is { _downState: false }
            ? swing.Owner
            : null;
}
