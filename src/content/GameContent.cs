using Engine;

namespace Korvath.Content;

/// <summary>The list of everything authored. Nothing here is built until it is asked for.</summary>
public static class GameContent
{
    /// <summary>The game's scenes, in the order of their numbers.</summary>
    public static IReadOnlyList<Scene> Scenes { get; } =
    [
    ];

    public static void RegisterTemplates()
    {
    }
}
