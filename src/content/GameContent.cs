using Engine;

namespace Korvath.Content;

/// <summary>The list of everything authored. Nothing here is built until it is asked for.</summary>
public static class GameContent
{
    /// <summary>The game's scenes, in the order of their numbers.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } =
    [
        InitScene.Scene,
        new("主场景", () => new SceneObject("Welcome").Add<Tellimo.Product.TLWelcomeScene>()),
    ];

    public static void RegisterTemplates()
    {
    }
}
