using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Sews a patch on a doll.</summary>
public sealed class AutoMove : Singleton<AutoMove>
{
    public void MoveHandle() => throw new NotImplementedException();
}
