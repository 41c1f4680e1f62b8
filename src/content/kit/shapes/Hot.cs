using System.Runtime.CompilerServices;

namespace Korvath.Content;

/// <summary>Meshing runs once, just as a scene opens, so its inner loops cannot wait for the runtime to find them hot.</summary>
internal static class Hot
{
    public const MethodImplOptions Path = MethodImplOptions.AggressiveOptimization;
}
