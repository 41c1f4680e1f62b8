using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// What is seen through the open magnifier: a camera with a long lens, aimed at the wound being stitched. An unseen mask before it
/// keeps its picture within the glass.
/// </summary>
public sealed class MagnifiedView : Component
{
    private const float ZoomedFieldOfView = 10.5f;
    private const float EasedEachFrame = .09f;
    private const float ClipMargin = 1.05f;

    [FilledByScene]
    public SceneObject Lens = null!;

    /// <summary>Has a hole of radius 1.</summary>
    [FilledByScene]
    public SceneObject Mask = null!;

    /// <summary>Of the glass.</summary>
    public float Radius;

    /// <summary>Where the lens stands once it is open.</summary>
    public Vector3 OpenAt;

    private bool IsOpen =>
        Vector3.Distance(Lens.Position, OpenAt) < .005f && Rotations.Angle(Lens.Rotation, Lens.Poses().GetRotation(PoseNames.Open)) < 1;

    protected override void OnLateFrame()
    {
        var (camera, main) = (Require<Camera>(), Camera.Main!);
        camera.Enabled = IsOpen;
        if (!camera.Enabled)
            return;
        var (wounds, index) = (DollPartsShowManager.Instance._StickersList, NeedleLineManager.Instance._woundIndex);
        var (aim, fieldOfView) = index < wounds.Count
            ? (Rotations.Facing(wounds[index].Position - Owner.Position), ZoomedFieldOfView)
            : (main.Owner.Rotation, main.FieldOfView);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, aim, EasedEachFrame);
        camera.FieldOfView = float.Lerp(camera.FieldOfView, fieldOfView, EasedEachFrame);

        var shareOfView = Radius / main.HalfViewAt(main.ToScreen(OpenAt).Z).Y;
        Mask.LocalScale = new Vector3(shareOfView * camera.HalfViewAt(Mask.LocalPosition.Z).Y);

        // The glass stands in the middle of the picture. Nothing is drawn beyond the square round it, which spares the renderer most
        // of the magnified doll.
        var half = new Vector2(Screen.Size.Y / Screen.Size.X, 1) * (shareOfView / 2 * ClipMargin);
        camera.Clip = Rect.Between(new Vector2(.5f) - half, new Vector2(.5f) + half);
    }
}
