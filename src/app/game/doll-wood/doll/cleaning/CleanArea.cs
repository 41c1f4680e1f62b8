using System.Runtime.InteropServices;

namespace Korvath.Repair.Doll;

/// <summary>Measures how much of a dust mask has been wiped. It touches no scene object, so any thread may call it.</summary>
public static class CleanArea
{
    /// <summary>The percentage at which brushing ends.</summary>
    public const int Enough = 50;

    /// <summary>The percentage of RGBA pixels that are pure, opaque white, rounded down.</summary>
    public static int PercentOf(ReadOnlySpan<byte> pixels)
    {
        var colours = MemoryMarshal.Cast<byte, uint>(pixels);
        return colours.Count(uint.MaxValue) * 100 / colours.Length;
    }
}
