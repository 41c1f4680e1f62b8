using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Leads a doll through its stages.</summary>
public sealed class DollManager : Singleton<DollManager>
{
    public SceneObject _repairObject = null!;

    public SceneObject EnterRepair() => throw new NotImplementedException();

    public void CheckToCleanTransition() => throw new NotImplementedException();
}
