using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;

namespace Korvath.Content;

/// <summary>
/// Where a doll and the things round it stand in the workshop. The doll's poses and the scene are both derived from these.
/// </summary>
public static class DollStage
{
    /// <summary>Where the tool tray stops, to the doll's right.</summary>
    public static readonly Placement Tray = Placement.At(.86f, 0, -.22f);

    /// <summary>What lies on the tool tray stands on this, within the tray.</summary>
    public static readonly Placement Plate = Placement.At(0, .025f);

    /// <summary>How a doll sits on the plate while its clothes are sewn.</summary>
    public static readonly Placement OnPlate = Placement.Origin.Sized(.78f);

    /// <summary>How far the doll is turned to show a side.</summary>
    public static float YawOf(DollDirection side) => 90 * (int)side;

    public static Placement ForScan(Doll doll) => Turned(doll.ScanYaw);

    public static void AddPoses(SceneObject model, Doll doll)
    {
        model.WorldPose(WorkshopNames.OnScanner, ForScan(doll)).WorldPose(DollNames.OnTray, OnPlate);
        for (var side = DollDirection.前; side <= DollDirection.回前; side++)
            model.WorldPose($"{side}", Turned(YawOf(side)));
        foreach (var pose in new[] { DollNames.StainSide, DollNames.ZipSide, DollNames.Stickers })
            model.WorldPose(pose, Placement.Origin);
        foreach (var (index, wound) in doll.Wounds.Index())
            model.WorldPose(WoundName.PoseOf(index), Turned(-Rotations.Difference(0, wound.SpotOn(doll.Hide).Rotation.ToEuler().Y) * .8f));
    }

    /// <summary>Adds the ring that points out dirt, clothes or a bare seam.</summary>
    public static SceneObject Marker(this SceneObject parent, string name) => parent.Halo(name, .3f).OnLayer(Layer.光圈引导).Hidden();

    private static Placement Turned(float yaw) => Placement.Origin.Turned(0, yaw, 0);
}
