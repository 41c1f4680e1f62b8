using Engine;
using Korvath.Reception;

namespace Korvath.Content;

/// <summary>What the earliest reception's photo walls and gift wrapping are fitted into.</summary>
public sealed record EarliestStage(SceneObject Root, ReceptionCameras Cameras, EarliestUi Ui, ReceptionManager Director)
{
    /// <summary>The main camera's object.</summary>
    public SceneObject Eye => Cameras.Main.Owner;

    /// <summary>Where the camera stands for a photo of the toy on the table.</summary>
    public Placement ShotView => Eye.WorldPlacement(nameof(PhotoManager2.Direction.右边));
}
