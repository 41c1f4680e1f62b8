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

        // The arrow is the guide's own and shows while the guide does: the hand goes while the child slides, and the arrow still
        // says where the next slide goes.
        guide.Image(WorkshopNames.GuideArrow, Kept.Of(Arrow)).Turned(0, 0, degrees);
        var fingertip = guide.Group(WorkshopNames.GuideHand).Group("fingertip").With<ArrowMove>(move =>
        {
            (move._direction, move._speed) = (direction, Speed * (way.X + way.Y));
            (move._startX, move._startY, move._endX, move._endY) = (-way.X * Reach, -way.Y * Reach, way.X * Reach, way.Y * Reach);
        });
        fingertip.Image("hand", Textures.Hand, 130).At(10, -55).With<HintHand>();
        return guide.Hidden();
    }

    /// <summary>Moves a guide's arrow and hand together, and sizes them, leaving where the slide is taken as it was.</summary>
    public static void Place(SceneObject guide, float x, float y, float size = 1)
    {
        foreach (var part in new[] { WorkshopNames.GuideArrow, WorkshopNames.GuideHand })
            guide.Child(part).At(x, y).Sized(size);
    }

    private static Texture Arrow() => Textures.Draw(320, 96, sketch =>
    {
        var dots = Enumerable.Range(0, 6).Select(i => Outline.Circle(8 + i * .8f).At(i * 36 - 135, 0));
        sketch.Sticker(dots.Aggregate(Icons.Arrow.Scaled(68).At(108, 0), (all, dot) => all + dot), Sun, 4);
    });
}
