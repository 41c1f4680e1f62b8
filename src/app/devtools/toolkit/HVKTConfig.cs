namespace HVKT;

/// <summary>The toolkit's switches.</summary>
public static class HVKTConfig
{
    /// <summary>Whether <see cref="Tools.Debug"/> writes anything at all.</summary>
    public static bool isDebug = true;
}
