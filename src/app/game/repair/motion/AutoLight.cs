/*
 * Moves power back and forth between minPower and maxPower and writes it to the material each
 * frame.
 */
using Engine;

namespace Korvath.Repair;

/// <summary>Makes its object's glow swell and sink.</summary>
public sealed class AutoLight : Component
{
    public MeshVisual mal = null!;
    public float power;
    public int isAdd = 1;
    public float maxPower = 0.5f;
    public float minPower;
    public float rate = 1;

    protected override void OnFirstFrame() => mal = Require<MeshVisual>();

    protected override void OnFrame()
    {
        power += rate * Clock.Delta * isAdd;
        mal.Material.Set("_Power", power);
        // Checked after the write, so power can pass a bound by one frame's step.
        if (power >= maxPower)
            isAdd = -1;
        if (power <= minPower)
            isAdd = 1;
    }
}
