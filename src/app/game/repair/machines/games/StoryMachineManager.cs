using System.Collections;

namespace Korvath.Repair.Machine;

/// <summary>The story machine's repair.</summary>
public sealed class StoryMachineManager : MachineGame<StoryMachineManager>
{
    protected override IEnumerator Play() => throw new NotImplementedException();
}
