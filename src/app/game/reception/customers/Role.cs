using Engine;

namespace Korvath.Reception;

/// <summary>Marks a newly picked customer with the side it was picked for.</summary>
public sealed class Role : Component
{
    public SloverLocation CurrentLocation;
}
