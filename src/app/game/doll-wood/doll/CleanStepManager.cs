/*
 * Offers one shared entry point, BackGame, which throws NotImplementedException.
 */
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Cleans a doll.</summary>
public sealed class CleanStepManager : Singleton<CleanStepManager>
{
    public void BackGame() => throw new NotImplementedException();
}
