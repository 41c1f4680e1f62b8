using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Moves the main camera between the views of a doll's repair, and holds the cameras that draw over it.</summary>
public sealed class DollCameraManager : Singleton<DollCameraManager>
{
    [FilledByScene]
    public Camera _mainCamera = null!;
    [FilledByScene]
    public Camera _cleanPropCamera = null!;
    [FilledByScene]
    public Camera _cleanTipCamera = null!;
    [FilledByScene]
    public Camera _cleanEffectCamera = null!;

    /// <summary>Marks the view into the opened doll.</summary>
    [FilledByScene]
    public Camera _cleanBadCamera = null!;

    [FilledByScene]
    public Camera _cleanBadPropCamera = null!;

    /// <summary>Marks the view in which new parts go in.</summary>
    [FilledByScene]
    public Camera _putGoodCamera = null!;

    [FilledByScene]
    public Camera _putGoodPorpCamera = null!;

    /// <summary>Marks the view in which stickers go on.</summary>
    [FilledByScene]
    public Camera _stickersCamera = null!;

    [FilledByScene]
    public Camera _dollMoveCamera = null!;
    [FilledByScene]
    public Camera _modelCamera = null!;

    public void MainCameraToClean(Action? complete = null) => _mainCamera.Owner.GlideTo(WorkshopNames.CleaningCamera, 0.5f).Then(complete);

    public void MainCameraBack(Action? complete, float time) => _mainCamera.Owner.GlideTo(PoseNames.Initial, time).Then(complete);

    public void MainCameraToStickersCamera(Action? complete = null) => MoveTo(_stickersCamera, null, complete);

    public void MainCameraToCleanBadCamera(Action? complete = null) => MoveTo(_cleanBadCamera, _cleanBadPropCamera, complete);

    public void MainCameraToPutGoodCamera(Action? complete = null)
    {
        _cleanBadPropCamera.Owner.IsActive = false;
        MoveTo(_putGoodCamera, _putGoodPorpCamera, complete);
    }

    /// <summary>Gives the doll a camera of its own, so that it is drawn over the room.</summary>
    public void OpenPlayer()
    {
        _mainCamera.CloseLayerMask((int)Layer.Player);
        _modelCamera.Owner.IsActive = true;
    }

    public void ClosePlayer()
    {
        _mainCamera.OpenLayerMask((int)Layer.Player);
        _modelCamera.Owner.IsActive = false;
    }

    private void MoveTo(Camera view, Camera? shownOnArrival, Action? complete)
    {
        _mainCamera.Owner.TweenRotation(view.Owner.Rotation, 1).Eased(Ease.Linear);
        _mainCamera.Owner.TweenLocalPosition(view.Owner.LocalPosition, 1).Eased(Ease.Linear).Then(() =>
        {
            shownOnArrival?.Owner.IsActive = true;
            complete?.Invoke();
        });
    }
}
