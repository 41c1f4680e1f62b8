using Engine;

namespace Tellimo.Vomo;

/// <summary>Asks what lies under the pointer, UI and colliders alike. While pointer events are off, nothing does.</summary>
public static class UniversalRaycaster
{
    /// <summary>Topmost first.</summary>
    public static List<PointerHit> Cast(int layerMask = Layers.SeenByRays) =>
        PointerEvents.Enabled ? Picker.All(Input.Pointer).FindAll(hit => Layers.Holds(layerMask, hit.Object.Layer)) : [];

    public static bool IsOnTop(SceneObject go, int layerMask = Layers.SeenByRays) => Cast(layerMask) is [var top, ..] && top.Object == go;
}
