using Engine;

namespace Korvath.Content;

/// <summary>Lights the lamp and makes its kitten smile once its shade has a new pattern.</summary>
public sealed class LampMood : Mood
{
    [FilledByScene]
    public MeshVisual Shade = null!;

    protected override bool IsMended => Shade.Material.GetNumber(TableLampCloth.Wear) <= 0;
}
