using System.Collections;

namespace Korvath.Repair.Machine;

/// <summary>The rotating music box's repair.</summary>
public sealed class MusicBoxManager : MachineGame<MusicBoxManager>
{
    protected override IEnumerator Play() => throw new NotImplementedException();
}
