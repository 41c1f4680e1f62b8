using System.Collections;

namespace Korvath.Repair.Machine;

/// <summary>The alarm clock's repair.</summary>
public sealed class ClockManager : MachineGame<ClockManager>
{
    protected override IEnumerator Play() => throw new NotImplementedException();
}
