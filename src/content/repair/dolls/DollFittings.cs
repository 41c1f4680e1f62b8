using Korvath.Repair;
using Korvath.Repair.Doll;

namespace Korvath.Content;

/// <summary>Fits the workshop out for a doll.</summary>
public static class DollFittings
{
    public static void AddTo(Workshop workshop) => workshop.Root.Group("doll repair")
        .With<DollManager>()
        .With<DollCameraManager>(cameras => cameras._mainCamera = workshop.MainCamera);
}
