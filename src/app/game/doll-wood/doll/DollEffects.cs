using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>The effects of a doll's repair.</summary>
public sealed class DollEffects : Singleton<DollEffects>
{
    public void OpenLineEffect() => throw new NotImplementedException();
}
