using Engine;

namespace Tellimo.Vomo;

/// <summary>The start-up step that creates the main-thread dispatcher.</summary>
[VomoExecutionOrder(-990)]
public sealed class ThreadHelperInitializer : IAppInitializer
{
    public void Initialize() => new SceneObject("{ThreadHelper}").Add<ThreadHelper>();
}
