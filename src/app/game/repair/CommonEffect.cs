using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Holds the celebration that ends every kind of repair.</summary>
public sealed class CommonEffect : Singleton<CommonEffect>
{
    [FilledByScene]
    public SceneObject _completeEffect = null!;
}
