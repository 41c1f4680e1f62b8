/*
 * Glides the main camera between the wooden toy's work view and its initial pose, and makes the
 * overlay cameras follow it. WoodCameraInIt needs the camera fields filled, since it switches four
 * overlays on and ties five cameras to the main one. Afterwards the two glides address the main
 * camera alone and run the optional callback when the movement ends.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Moves the main camera between the views of a wooden toy's repair, and holds the cameras that draw over it.</summary>
public sealed class WoodCameraManager : Singleton<WoodCameraManager>
{
    [FilledByScene]
    public Camera _mainCamera = null!;
    [FilledByScene]
    public Camera _woodFrontCamera = null!;
    [FilledByScene]
    public Camera _woodEffectCamera = null!;
    [FilledByScene]
    public Camera _nozzleMachineCamera = null!;
    [FilledByScene]
    public Camera _effectCamera = null!;
    [FilledByScene]
    public Camera _effectCamera1 = null!;
    [FilledByScene]
    public Camera _modelCamera = null!;

    /// <summary>Draws the halos.</summary>
    [FilledByScene]
    public Camera _guangquan = null!;

    /// <summary>Draws the turning hints.</summary>
    [FilledByScene]
    public Camera _xuanzhuan = null!;

    public ObjectPoses _gop = null!;

    public void WoodCameraInIt()
    {
        Camera[] overlays = [_woodEffectCamera, _guangquan, _xuanzhuan, _effectCamera1];
        foreach (var overlay in overlays)
            overlay.Owner.IsActive = true;
        _gop = _mainCamera.Owner.Poses();
        // The front camera joins the followers here but is absent from the list above, so its
        // active state stays as the scene set it.
        foreach (var follower in overlays.Prepend(_woodFrontCamera))
            SetCameraParent(follower);
    }

    public void MainCameraToWood(Action? complete = null) => _mainCamera.Owner.GlideTo(WorkshopNames.WoodCamera, 0.5f).Then(complete);

    public void MainCameraBack(Action? complete = null) => _mainCamera.Owner.GlideTo(PoseNames.Initial, 1).Then(complete);

    public void SetCameraParent(Camera camera) => camera.Follow(_mainCamera);
}
