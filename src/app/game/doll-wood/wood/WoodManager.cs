using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>Leads a wooden toy through its stages.</summary>
public sealed class WoodManager : Singleton<WoodManager>
{
    public string _repairPart = "";
    public SceneObject _repairObject = null!;

    public SceneObject EnterRepair() => throw new NotImplementedException();

    public void CheckToCleanTransition() => throw new NotImplementedException();
}
