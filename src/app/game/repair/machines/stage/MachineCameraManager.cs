using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>Each machine's own main camera, and the cameras that follow it to draw the toy, trays, held things and hints on top.</summary>
public sealed class MachineCameraManager : Singleton<MachineCameraManager>
{
    /// <summary>The main camera until a machine's game begins.</summary>
    [FilledByScene]
    public Camera _originMainCamera = null!;

    [FilledByScene]
    public Camera _tableLampMainCamera = null!;
    [FilledByScene]
    public Camera _musicBoxMainCamera = null!;
    [FilledByScene]
    public Camera _bubbleGunCamera = null!;
    [FilledByScene]
    public Camera _storyCamera = null!;
    [FilledByScene]
    public Camera _naozhongCamera = null!;
    [FilledByScene]
    public Camera _carCamera = null!;
    [FilledByScene]
    public Camera _propCamera = null!;
    [FilledByScene]
    public Camera _modelCamera = null!;
    [FilledByScene]
    public Camera _playerCamera = null!;
    [FilledByScene]
    public Camera _liftTipCamera = null!;
    [FilledByScene]
    public Camera _turnTipCamera = null!;
    public Camera _currentMainCamera = null!;

    public void TableCameraInIt() => CameraInIt(_tableLampMainCamera);

    public void MusicBoxCameraInit() => CameraInIt(_musicBoxMainCamera);

    public void BubbleGunCameraInit() => CameraInIt(_bubbleGunCamera);

    public void StoryCameraInit() => CameraInIt(_storyCamera);

    public void NaozhongCameraInit() => CameraInIt(_naozhongCamera);

    public void CarCameraInit() => CameraInIt(_carCamera);

    /// <summary>Gives the toy a camera of its own, so that it is drawn over the room.</summary>
    public void OpenPlayer()
    {
        _currentMainCamera.CloseLayerMask((int)Layer.Player);
        _playerCamera.Owner.IsActive = true;
    }

    public void MoveMainCamera([LookedUp] string targetDesc, Action? complete, float moveTime) =>
        _currentMainCamera.Owner.GlideTo(targetDesc, moveTime).Then(complete);

    private static void SetCamera(Camera camera, Camera parent, bool active)
    {
        camera.Follow(parent);
        camera.Owner.IsActive = active;
    }

    private void CameraInIt(Camera camera)
    {
        _currentMainCamera = camera;
        camera.Owner.IsActive = true;
        _originMainCamera.Owner.IsActive = false;
        foreach (var follower in new[] { _propCamera, _modelCamera, _turnTipCamera, _liftTipCamera })
            SetCamera(follower, camera, active: true);
        SetCamera(_playerCamera, camera, active: false);
    }
}
