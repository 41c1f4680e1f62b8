using Engine;

namespace Tellimo.Korvath;

/// <summary>Each time it is enabled, puts its two pictures on the objects named "OldColor" and "Colored".</summary>
public sealed class InstanceModel : Component
{
    public Texture? oldColor;
    public Texture? Colored;

    protected override void OnEnabled()
    {
#pragma warning disable KV0001 // Objects that an imported model may bring; the scene works without them.
        Dress("OldColor", oldColor);
        Dress("Colored", Colored);
#pragma warning restore KV0001
    }

    private static void Dress([LookedUp] string name, Texture? texture) => Scenes.Find(name)?.Get<MeshVisual>()?.Material.Texture = texture;
}
