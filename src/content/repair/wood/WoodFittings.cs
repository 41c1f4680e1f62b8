using Korvath.Repair;
using Korvath.Repair.Wood;

namespace Korvath.Content;

/// <summary>Fits the workshop out for a wooden toy.</summary>
public static class WoodFittings
{
    public static void AddTo(Workshop workshop) => workshop.Root.Group("wood repair")
        .With<WoodManager>()
        .With<WoodCameraManager>(cameras => cameras._mainCamera = workshop.MainCamera);
}
