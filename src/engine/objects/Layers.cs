namespace Engine;

/// <summary>The 32 layers that cameras and rays choose among. A mask has one bit for each.</summary>
public static class Layers
{
    public const int All = ~0;

    /// <summary>The layer that rays pass through unless their mask asks for it.</summary>
    public const int IgnoredByRays = 2;

    public const int SeenByRays = All & ~(1 << IgnoredByRays);

    private static readonly string?[] Names = new string?[32];

    public static void SetName(int layer, string name) => Names[layer] = name;

    public static string NameOf(int layer) => Names[layer] ?? "";

    /// <summary>The layer with this name, or -1.</summary>
    public static int Named(string name) => Array.IndexOf(Names, name);

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Holds(int mask, int layer) => (mask & (1 << layer)) != 0;
}
