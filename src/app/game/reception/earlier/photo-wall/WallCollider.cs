using Engine;
using Korvath;
using Korvath.Reception;
using Korvath.Repair;
using Tellimo.Korvath;

namespace QRV;

/// <summary>Lies before one half of the photo wall. A tap on it takes the camera there.</summary>
public sealed class WallCollider : Component
{
    [FilledByScene]
    public SceneObject closeBtn = null!;

    /// <summary>What is hidden while the child looks at the wall.</summary>
    [FilledByScene]
    public List<SceneObject> loveAndBackUI = [];

    /// <summary>The frames of this half.</summary>
    [FilledByScene]
    public List<SceneObject> pictures = [];

    /// <summary>The main camera's pose before this half.</summary>
    [FilledByScene]
    public string positionName = "";

    public bool canMove;

    /// <summary>Whether this half has a photo.</summary>
    public bool Check() => pictures.Exists(frame => frame.IsActive);

    public void CloseShow() => ButtonEffect.BigSmall(closeBtn, () =>
    {
        LookAtWall(false);
        PhotoManager.Instance.WallsManager(true);
    });

    protected override void OnFirstFrame() => Owner.OnTap(Open);

    private void Open()
    {
        if (!canMove || DataManager.IsRepairComplete)
            return;
        LookAtWall(true);
        Owner.IsActive = false;
    }

    private void LookAtWall(bool isLooking)
    {
        PhotoManager.Instance._mainCamera.TakePose(isLooking ? positionName : PoseNames.Initial);
        RoleManager.Instance._currentRole.IsActive = !isLooking;
        loveAndBackUI.SetActive(!isLooking);
        closeBtn.IsActive = isLooking;
    }
}
