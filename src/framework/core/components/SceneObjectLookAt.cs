using Engine;

namespace Tellimo.Vomo;

/// <summary>Turns a pivot towards a target, or towards the pointer, within limits.</summary>
public class SceneObjectLookAt : Component
{
    [FilledByScene]
    public SceneObject pivot = null!;

    /// <summary>Gives the forward, up and right axes; without it they are the world's.</summary>
    public SceneObject? referenceTransform;

    public bool useCustomOriginRotation;

    /// <summary>Euler angles relative to the pivot's parent.</summary>
    public Vector3 customOriginRotation;

    public SceneObject? target;
    public Camera? mouseCamera;

    /// <summary>The share of the remaining turn that each frame makes.</summary>
    public float turnSpeed = 0.4f;

    /// <summary>The whole sweep from side to side, in degrees; 0 or less for no limit.</summary>
    public float maxHorizontalAngle = 60;

    public float maxVerticalAngle = 60;

    private Quaternion axes;
    private Quaternion origin;

    public void SetOriginRotation(Vector3 rotationEuler) => origin = Rotations.FromEuler(rotationEuler);

    public void SetOriginRotationLocal(Vector3 rotationEuler) =>
        origin = (pivot.Parent?.Rotation ?? Quaternion.Identity) * Rotations.FromEuler(rotationEuler);

    protected override void OnCreated()
    {
        mouseCamera ??= Camera.Main;
        ULog.Info(mouseCamera?.Name);
        axes = referenceTransform?.Rotation ?? Quaternion.Identity;
        origin = pivot.Rotation;
        if (useCustomOriginRotation)
            SetOriginRotationLocal(customOriginRotation);
    }

    protected override void OnLateFrame()
    {
        var aim = (target.OrNull()?.Position ?? PointerInWorld()) - pivot.Position;
        var wanted = TurnAbout(Vector3.UnitX, aim, maxVerticalAngle) * TurnAbout(Vector3.UnitY, aim, maxHorizontalAngle) * origin;
        pivot.Rotation = Quaternion.Lerp(pivot.Rotation, wanted, Math.Clamp(turnSpeed, 0, 1));
    }

    private Vector3 PointerInWorld()
    {
        var camera = mouseCamera ?? Camera.Main ?? throw new InvalidOperationException($"{Owner.Path} has no camera.");
        return camera.ToWorld(Input.Pointer.WithZ(Vector3.Distance(pivot.Position, camera.Owner.Position) / 2));
    }

    /// <summary>The turn about one of the axes that brings forward nearest to the aim.</summary>
    private Quaternion TurnAbout(Vector3 localAxis, Vector3 aim, float sweep)
    {
        var (axis, forward) = (axes.Turn(localAxis), axes.Turn(Vector3.UnitZ));
        var angle = float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(Vector3.Cross(forward, aim), axis), Vector3.Dot(forward, aim)));
        return Rotations.About(axis, sweep > 0 ? Math.Clamp(angle, -sweep / 2, sweep / 2) : angle);
    }
}
