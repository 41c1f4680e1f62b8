using System.Collections;

namespace Korvath.Repair.Machine;

/// <summary>The bubble gun's repair.</summary>
public sealed class BubbleGunManager : MachineGame<BubbleGunManager>
{
    protected override IEnumerator Play() => throw new NotImplementedException();
}
