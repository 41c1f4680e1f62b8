using Engine;

namespace Korvath.Content;

/// <summary>
/// On a tool's working end that lies inside the end of its meshes rather than on their tip, as a wrench's mouth does: how far in,
/// as a share of the tool's length along the way that the end points, so that it holds at any size.
/// </summary>
public sealed class EndInset : Component
{
    public float Share;
}
