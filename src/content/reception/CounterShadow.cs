using Engine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>Shows a counter's shadow only while a toy or a box is there to cast it.</summary>
public sealed class CounterShadow : Component
{
    [FilledByScene]
    public SceneObject Lift = null!;

    protected override void OnLateFrame() =>
        Require<MeshVisual>().Enabled = Lift.Children.Any(child => child.Get<ObjectPoses>() is not null);
}
