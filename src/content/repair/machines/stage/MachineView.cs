using Engine;

namespace Korvath.Content;

/// <summary>
/// A picture of a machine's repair: what the camera looks at, how much it sees, and so where the trays stand. Trays have a camera of
/// their own and always stand the same way before it, in the lower corners; the toy has the middle 600 pixels to itself.
/// </summary>
/// <param name="Height">How many units fill the screen's height at the focus. Screws are easy to hit up to about 1.2.</param>
/// <param name="Pitch">How far the camera looks down, from 5 to 40 degrees.</param>
public sealed record MachineView(Vector3 Focus, float Height, float Pitch = 11)
{
    public const float TraySize = .44f;

    /// <summary>How far a tray goes sideways to be out of sight.</summary>
    public const float TrayTravel = .75f;

    private const float TrayDistance = 2.2f;

    /// <summary>Both trays lean back like this in every view.</summary>
    public static Quaternion TrayRotation { get; } = Rotations.FromEuler(24, 0, 0);

    /// <summary>The same as the workshop's own view.</summary>
    public static MachineView Whole { get; } = new(new(0, .56f, 0), 2);

    public Placement Camera => Cameras.Framing(Focus, Height, share: 1, Pitch);

    public Placement PropTray => Tray(side: 1);

    public Placement GarbageTray => Tray(side: -1);

    /// <summary>The scale at which a thing on a tray looks as large as it does at the focus.</summary>
    public float TrayScale => TrayDistance / Vector3.Distance(Camera.Position, Focus);

    private Placement Tray(int side) => new(Camera.Carry(new(side * .77f, -.29f, TrayDistance)), TrayRotation, Vector3.One);
}
