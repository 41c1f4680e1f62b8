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
    private const float ClipMargin = 1.05f;

    /// <summary>How soon the view settles on what it is to show; it starts and stops gently, never with a jolt.</summary>
    private const float SettleSeconds = .3f;

    [FilledByScene]
    public SceneObject Lens = null!;

    /// <summary>Has a hole of radius 1.</summary>
    [FilledByScene]
    public SceneObject Mask = null!;

    /// <summary>A solid disc far behind all else, which fills the hole wherever nothing nearer is seen.</summary>
    [FilledByScene]
    public SceneObject Backdrop = null!;

    /// <summary>Of the glass's hole in the mask.</summary>
    public float HoleRadius;

    /// <summary>Out to which the glass and its rim hide what lies behind: the rim is solid from within the hole's edge to beyond.</summary>
    public float Radius;

    /// <summary>Where the lens stands once it is open.</summary>
    public Vector3 OpenAt;

    /// <summary>The point looked at, and the logarithm of the field of view, so that the zoom keeps an even pace.</summary>
    private Settling _view;

    private bool IsOpen =>
        Vector3.Distance(Lens.Position, OpenAt) < .005f && Rotations.Angle(Lens.Rotation, Lens.Poses().GetRotation(PoseNames.Open)) < 1;

    private static SceneObject Doll => DollManager.Instance._repairObject;

    /// <summary>
    /// Whether the doll stands turned to a wound. While it turns, the glass shows it as the room does: followed through the long lens,
    /// the next wound would sweep the whole doll across the glass in a few frames.
    /// </summary>
    private static bool IsTurnedTo(int wound) => Rotations.Angle(Doll.Rotation, Doll.Poses().GetRotation(WoundName.PoseOf(wound))) < 1;

    protected override void OnLateFrame()
    {
        var (camera, main) = (Require<Camera>(), Camera.Main!);
        var wasOpen = camera.Enabled;
        camera.Enabled = IsOpen;
        if (!camera.Enabled)
            return;
        var (wounds, index) = (DollPartsShowManager.Instance._StickersList, NeedleLineManager.Instance._woundIndex);
        var (lookAt, fieldOfView) = index < wounds.Count && IsTurnedTo(index)
            ? (wounds[index].Position, ZoomedFieldOfView)
            : (Owner.Position + main.Owner.Forward * Vector3.Distance(Owner.Position, Doll.Position), main.FieldOfView);
        var view = new Vector4(lookAt, MathF.Log(fieldOfView));
        _view = wasOpen ? _view.Towards(view, SettleSeconds) : new(view, default);
        Owner.Rotation = Rotations.Facing(_view.Value.AsVector3() - Owner.Position);
        camera.FieldOfView = MathF.Exp(_view.Value.W);

        var glassView = main.HalfViewAt(main.ToScreen(OpenAt).Z).Y;
        var shareOfView = HoleRadius / glassView;
        Mask.LocalScale = new Vector3(shareOfView * camera.HalfViewAt(Mask.LocalPosition.Z).Y);
        Backdrop.LocalScale = new Vector3(shareOfView * camera.HalfViewAt(Backdrop.LocalPosition.Z).Y);

        // With the backdrop, the view paints every pixel of the hole, and the rim those round it: what the room would draw wholly
        // behind the glass is left out, above all the doll, which is bent anew at every stitch. A pixel is kept for the rounding.
        var covered = Radius / glassView * camera.PixelSize.Y / 2 - 1;
        camera.Covers = new Circle(camera.PixelSize / 2, covered);

        // The glass stands in the middle of the picture. Nothing is drawn beyond the square round it, which spares the renderer most
        // of the magnified doll.
        var half = new Vector2(Screen.Size.Y / Screen.Size.X, 1) * (shareOfView / 2 * ClipMargin);
        camera.Clip = Rect.Between(new Vector2(.5f) - half, new Vector2(.5f) + half);
    }

    /// <summary>A value that follows its target as a critically damped spring: it sets off and arrives without a jolt.</summary>
    private readonly record struct Settling(Vector4 Value, Vector4 Speed)
    {
        public Settling Towards(Vector4 target, float seconds)
        {
            var (pace, change) = (2 / seconds, Value - target);
            var step = pace * Clock.Delta;
            var decay = 1 / (1 + step + .48f * step * step + .235f * step * step * step);
            var pull = (Speed + pace * change) * Clock.Delta;
            return new(target + (change + pull) * decay, (Speed - pace * pull) * decay);
        }
    }
}
