using Engine;

namespace Korvath.Content;

/// <summary>
/// Marks a hand that shows the child where to touch. One hand at a time says where to go; two say nothing, so the hands that show
/// only when the child hesitates keep quiet while one of these is out.
/// </summary>
public sealed class HintHand : Component
{
    private static readonly HashSet<HintHand> Out = [];

    /// <summary>Whether any marked hand is in the scene and shown.</summary>
    public static bool IsAnyOut => Out.Count > 0;

    protected override void OnEnabled() => Out.Add(this);

    protected override void OnDisabled() => Out.Remove(this);
}
