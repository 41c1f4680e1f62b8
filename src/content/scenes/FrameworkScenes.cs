using Engine;
using Tellimo.Vomo;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The scenes through which <see cref="VomoSceneLoader"/> changes scenes. The game's own changes go through "Loading".</summary>
public static class FrameworkScenes
{
    public static Scene Loader { get; } = new(VomoSceneLoader.LOADING_SCENE_NAME, () => new SceneObject("Loader").Add<VomoLoading>());

    /// <summary>What is seen meanwhile, unless the configuration names another scene: two gears that turn each other.</summary>
    public static Scene Gears { get; } = new("loading", () =>
    {
        new SceneObject("camera").At(0, 0, -5).MainCamera().Orthographic(halfHeight: 1.2f);
        var gears = new SceneObject("gears");
        gears.Part("left", () => Gear(Sun)).At(-.27f, 0);
        gears.Part("right", () => Gear(Coral).Turned(0, 0, 18)).At(.27f, 0);
        gears.Animate(Clip.Loop("turn", 4).Turn("left", share => new(0, 0, 360 * share)).Turn("right", share => new(0, 0, -360 * share)));
    });

    private static Shape Gear(int colour) => Shape.Slab(colour, Outline.Gear(.3f, hole: .09f), .1f);
}
