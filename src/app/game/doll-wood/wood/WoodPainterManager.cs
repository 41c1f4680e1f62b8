/*
 * Keeps the two scene objects of the spraying stage in one shared place, reached through the
 * singleton.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>Sprays a wooden toy.</summary>
public sealed class WoodPainterManager : Singleton<WoodPainterManager>
{
    public SceneObject _nozzleMachine = null!;
    public SceneObject _putTable = null!;

    public void PainterEnd() => throw new NotImplementedException();
}
