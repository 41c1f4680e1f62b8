using Engine;
using Tellimo.Vomo;

namespace Korvath.Content;

/// <summary>The list of everything authored. Nothing here is built until it is asked for.</summary>
public static class GameContent
{
    /// <summary>The game's scenes, in the order of their numbers.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } =
    [
        InitScene.Scene,
        TitleScene.Scene,
        LoadingScene.Scene,
        ReceptionScene.Scene,
        RepairScene.Scene,
        FrameworkScenes.Loader,
        FrameworkScenes.Gears,
    ];

    /// <summary>Names the layers and the templates.</summary>
    public static void RegisterTemplates()
    {
        foreach (var layer in Enum.GetValues<Layer>())
            Layers.SetName((int)layer, $"{layer}");
        Templates.Register(Subtitles.CanvasPath, SubtitlesCanvas.Build);
        Customers.Register();
        foreach (var machine in Machine.All)
            ToyTemplates.Register(machine.Name, machine.Build);
        Templates.Register(DownloadCredentials.Path, DownloadCredentials.Build);
        DollModel.RegisterAll();
        foreach (var name in WoodenToys.All.Keys)
            ToyTemplates.Register(name, () => WoodenToys.Build(name));
        Templates.Register(HubExitWindow.Path, HubExitWindow.Build);
    }
}
