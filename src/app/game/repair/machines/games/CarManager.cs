using System.Collections;

namespace Korvath.Repair.Machine;

/// <summary>The remote-control car's repair.</summary>
public sealed class CarManager : MachineGame<CarManager>
{
    protected override IEnumerator Play() => throw new NotImplementedException();
}
