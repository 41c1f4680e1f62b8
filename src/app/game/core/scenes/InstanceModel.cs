using Engine;

namespace Tellimo.Korvath;

/// <summary>Each time it is enabled, puts its two pictures on the objects named "OldColor" and "Colored".</summary>
public sealed class InstanceModel : Component
{
    public Texture? oldColor;
    public Texture? Colored;

    protected override void OnEnabled()
    {
        Dress("OldColor", oldColor);
        Dress("Colored", Colored);
    }

    private static void Dress(string name, Texture? texture) => Scenes.Find(name)?.Get<MeshVisual>()?.Material.Texture = texture;
}
