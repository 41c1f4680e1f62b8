namespace Korvath.DevTools;

/// <summary>The lines in which the overlays show memory, in millions of bytes.</summary>
internal static class MemoryUse
{
    public static string Allocated => Line("AllMemory", Environment.WorkingSet - Spare);

    public static string ManagedHeap => Line("ManagedHeap", GC.GetTotalMemory(forceFullCollection: false));

    public static string Reserved => Line("Reserved", Environment.WorkingSet);

    public static string Unused => Line("UnUsedReserved", Spare);

    /// <summary>What the collector holds without using it.</summary>
    private static long Spare => GC.GetGCMemoryInfo().TotalCommittedBytes - GC.GetGCMemoryInfo().HeapSizeBytes;

    private static string Line(string label, long bytes) => $"{label}:{Math.Max(bytes, 0) / 1_000_000}M";
}
