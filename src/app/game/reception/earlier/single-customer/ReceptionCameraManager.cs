using Engine;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The player camera draws the toy over the room. While the table moves the main camera does, so the desk can hide it.</summary>
public sealed class ReceptionCameraManager : Singleton<ReceptionCameraManager>
{
    [FilledByScene]
    public Camera _mainCamera = null!;
    [FilledByScene]
    public Camera _playerCamera = null!;

    public void ModelDown()
    {
        _playerCamera.Owner.IsActive = false;
        _mainCamera.OpenLayerMask(Layer.受光);
    }

    public void ModelUp() => ModelDown();

    public void ModelUpEnd()
    {
        _playerCamera.Owner.IsActive = true;
        _mainCamera.CloseLayerMask(Layer.受光);
    }
}
