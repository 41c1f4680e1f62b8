using Engine;
using Korvath.DevTools;
using Tellimo.Product;

namespace Korvath.Content;

/// <summary>Scene 0. It shows nothing: the host's splash covers it while the app starts up.</summary>
public static class InitScene
{
    public static Scene Scene { get; } = new("Init", Build);

    private static void Build()
    {
        new SceneObject("Init").Add<TLInitScene>();

        // On a root of its own, which it either destroys or keeps for the whole run.
        new SceneObject("LogCat").Add<LogCat>();
    }
}
