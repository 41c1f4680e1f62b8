using System.Runtime.InteropServices;

namespace Korvath.Bench;

/// <summary>
/// What the C library's heap holds: the graphics driver keeps its textures, buffers and programs there, outside the managed heap.
/// </summary>
internal static class CHeapCount
{
    /// <summary>The bytes in use and those taken from the system for them, or nothing where the C library does not tell.</summary>
    public static (long InUse, long Held)? Now()
    {
        try
        {
            var info = MallInfo2();
            return ((long)(info.InUse + info.Mapped), (long)(info.Arena + info.Mapped));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    private static extern Info MallInfo2();

    /// <summary>The C library's count, of which three figures are read: its heaps' size, blocks mapped alone, bytes in use.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Info(nuint arena, nuint mapped, nuint inUse)
    {
        public readonly nuint Arena = arena;
        private readonly nuint _freeChunks, _fastChunks, _mappedChunks;
        public readonly nuint Mapped = mapped;
        private readonly nuint _mostInUse, _fastFree;
        public readonly nuint InUse = inUse;
        private readonly nuint _free, _topFree;
    }
}
