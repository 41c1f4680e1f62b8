using Engine;

namespace Tellimo.Vomo;

/// <summary>
/// Pins its object's world position or rotation against whatever animates it. Locking holds it where it is at that moment.
/// </summary>
[ScriptExecutionOrder(10000)]
public class AnimationLock : Component
{
    private Vector3 heldPosition;
    private Quaternion heldRotation = Quaternion.Identity;

    public bool LockPosition
    {
        get;
        set
        {
            if (value && !field)
                heldPosition = Owner.Position;
            field = value;
        }
    }

    public bool LockRotation
    {
        get;
        set
        {
            if (value && !field)
                heldRotation = Owner.Rotation;
            field = value;
        }
    }

    protected override void OnFirstFrame() => (heldPosition, heldRotation) = (Owner.Position, Owner.Rotation);

    protected override void OnFrame() => Hold();

    protected override void OnLateFrame() => Hold();

    private void Hold()
    {
        if (LockRotation)
            Owner.Rotation = heldRotation;
        if (LockPosition)
            Owner.Position = heldPosition;
    }
}
