using Engine;
using Tellimo.Product;

namespace Korvath.Content;

/// <summary>Scene 0. It shows nothing: the host's splash covers it while the app starts up.</summary>
public static class InitScene
{
    public static Scene Scene { get; } = new("Init", () => new SceneObject("Init").Add<TLInitScene>());
}
