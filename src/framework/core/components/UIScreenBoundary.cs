using Engine;

namespace Tellimo.Vomo;

/// <summary>Stretches a panel over its canvas, but keeps it within a centred 2:1 area on wider screens.</summary>
[ScriptExecutionOrder(9998)]
public class UIScreenBoundary : Component
{
    private const float WidestAspect = 2;

    private Vector2 lastCanvasSize;

    protected override void OnFrame()
    {
        var canvas = Owner.GetInParents<UiCanvas>() ?? throw new InvalidOperationException($"{Owner.Path} is on no canvas.");
        var size = canvas.Require<UiRect>().Area.Size;
        if (size == lastCanvasSize)
            return;
        lastCanvasSize = size;

        // A canvas has the shape of the screen that it fills.
        var rect = Require<UiRect>().Stretch();
        if (size.X / size.Y <= WidestAspect)
            return;
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0.5f, 0), new Vector2(0.5f, 1));
        (rect.Size, rect.Offset) = (new Vector2(size.Y * WidestAspect, 0), Vector2.Zero);
    }
}
