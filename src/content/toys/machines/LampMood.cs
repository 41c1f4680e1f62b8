using Engine;

namespace Korvath.Content;

/// <summary>Lights the lamp and makes its kitten smile once its shade has a new pattern.</summary>
public sealed class LampMood : Component
{
    public MeshVisual Shade = null!;
    public SceneObject Gloomy = null!;
    public SceneObject Cheerful = null!;

    protected override void OnLateFrame()
    {
        Gloomy.IsActive = Shade.Material.GetNumber(TableLampCloth.Wear) > 0;
        Cheerful.IsActive = !Gloomy.IsActive;
    }
}
