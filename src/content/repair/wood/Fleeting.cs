using Engine;

namespace Korvath.Content;

/// <summary>Ends a copy of a one-off effect once it has played.</summary>
public sealed class Fleeting : Component
{
    public float Seconds = 1.2f;

    protected override void OnFirstFrame() => Owner.Destroy(Seconds);
}
