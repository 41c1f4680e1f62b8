using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Sits on each doll and lists its damage.</summary>
public sealed class DollPartsShowManager : Singleton<DollPartsShowManager>
{
    public List<SceneObject> _doneNeedleLineList = [];

    public void ShowStickers() => throw new NotImplementedException();
}
