using Engine;

namespace Korvath.DevTools;

/// <summary>Shows the memory in use in a debug build.</summary>
public sealed class MemoryDetector : Component
{
    protected override void OnDebugGui()
    {
        if (!SystemData.IsDebugBuild)
            return;
        Gui.Space(400);
        Gui.Box(string.Join('\n', MemoryUse.Reserved, MemoryUse.Unused, MemoryUse.Allocated, MemoryUse.ManagedHeap));
    }
}
