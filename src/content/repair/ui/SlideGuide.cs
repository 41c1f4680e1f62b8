using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using static Engine.Palette;
using static Tellimo.Korvath.SlideGestures;

namespace Korvath.Content;

/// <summary>A hand that slides along an arrow in the middle of the screen, over an unseen area that takes the child's own slide.</summary>
internal static class SlideGuide
{
    private const float Reach = 110;
    private const float Speed = 220;

    public static SceneObject AddTo(SceneObject canvas, string name, Direction direction)
    {
        float degrees = direction switch { Direction.从左到右 => 0, Direction.从下到上 => 90, Direction.从右到左 => 180, _ => 270 };
        var way = Points.Direction(degrees);
        var guide = canvas.Group(name).With<UiRect>(rect => rect.Size = new(900, 640));
        guide.Sheet("slide area").Add<SlideGestures>(slide => slide._direction = direction);

        var hint = guide.Group(WorkshopNames.GuideHand);
        hint.Image("arrow", Kept.Of(Arrow)).Turned(0, 0, degrees);
        var fingertip = hint.Group("fingertip").With<ArrowMove>(move =>
        {
            (move._direction, move._speed) = (direction, Speed * (way.X + way.Y));
            (move._startX, move._startY, move._endX, move._endY) = (-way.X * Reach, -way.Y * Reach, way.X * Reach, way.Y * Reach);
        });
        fingertip.Image("hand", Textures.Hand, 130).At(10, -55).With<HintHand>();
        return guide.Hidden();
    }

    private static Texture Arrow() => Textures.Draw(320, 96, sketch =>
    {
        var dots = Enumerable.Range(0, 6).Select(i => Outline.Circle(8 + i * .8f).At(i * 36 - 135, 0));
        sketch.Sticker(dots.Aggregate(Icons.Arrow.Scaled(68).At(108, 0), (all, dot) => all + dot), Sun, 4);
    });
}
