using Engine;
using Korvath.Repair;

namespace Korvath.Content;

/// <summary>Draws a spinning hint only while the rules have it spin.</summary>
public sealed class ShownWhileTurning : Component
{
    protected override void OnLateFrame() => Owner.SetDrawn(Require<AxisTurn>().Enabled);
}
