using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Where the wooden toy's tools go when they are done.</summary>
public sealed class CommonStep : Singleton<CommonStep>
{
    /// <summary>The point that the hammer flies off to.</summary>
    [FilledByScene]
    public SceneObject _propOutPosition = null!;

    /// <summary>The screwdriver's place on the tool tray.</summary>
    [FilledByScene]
    public SceneObject _luosidaoPosition = null!;

    /// <summary>The wrench's place on the tool tray.</summary>
    [FilledByScene]
    public SceneObject _banshouPosition = null!;
}
