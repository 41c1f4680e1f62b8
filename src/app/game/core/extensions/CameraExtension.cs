using Engine;
using Korvath;

namespace Tellimo.Korvath;

/// <summary>Which layers a camera draws, and which camera to use.</summary>
public static class CameraExtension
{
    /// <summary>Makes the camera draw a layer.</summary>
    public static void OpenLayerMask(this Camera camera, int layer) => camera.Mask |= 1 << layer;

    public static void OpenLayerMask(this Camera camera, Layer layer) => camera.OpenLayerMask((int)layer);

    /// <summary>Stops the camera drawing a layer.</summary>
    public static void CloseLayerMask(this Camera camera, int layer) => camera.Mask &= ~(1 << layer);

    public static void CloseLayerMask(this Camera camera, Layer layer) => camera.CloseLayerMask((int)layer);

    /// <summary>This camera, or else the main one. Having neither is logged.</summary>
    public static Camera? OrMain(this Camera? camera)
    {
        var found = camera.OrNull() ?? Camera.Main;
        if (found is null)
            Log.Error("场景中缺少照射的主摄像机，将照射相机Tag设置为MainCamera或给该类_camera属性赋值照射摄像机");
        return found;
    }
}
