using Engine;
using Korvath.Reception;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A roller that comes down between a counter and its customer, and lets fall a cloth.</summary>
public static class Backdrop
{
    private const float Width = 3.3f, Height = 1.92f;

    /// <summary>How far above its place the roller is out of sight.</summary>
    private const float Away = .45f;

    /// <summary>The booth waits for only the first half of each clip, so all that matters happens there.</summary>
    public static Animator AddTo(SceneObject parent, Side side)
    {
        var backdrop = parent.Group($"{side} backdrop").OnLayer(Layer.拍照)
            .At(Counter.Top(side).X, ReceptionDesk.Height + Height - .02f, ReceptionDesk.FarEdge - .06f)
            .Touchable(size: new(Width, Height, .05f), new(0, -Height / 2, 0)).Hidden();
        var hanger = backdrop.Group("hanger");
        hanger.Part("cloth", Kept.Of(() => Shape.Sections(Hem(), Cloth())), Materials.Plastic(), Materials.Unlit());
        hanger.Part("roller", Roller, Materials.Matte());
        return backdrop.Animate(
            Clip.Once(PhotoManager2.DropState, 1.6f)
                .Move("hanger", y: [Away, 0, 0, 0, 0, 0, 0, 0, 0])
                .Scale("cloth", y: [.02f, .05f, .6f, 1, .96f, 1, 1, 1, 1]),
            Clip.Once(PhotoManager2.RollUpState, 1.4f)
                .Move("hanger", y: [0, 0, 0, Away, Away, Away, Away])
                .Scale("cloth", y: [1, .5f, .02f, .02f, .02f, .02f, .02f]));
    }

    /// <summary>Its folds are shaded into its colours, so that the picture on it stays bright.</summary>
    private static Shape Cloth()
    {
        const int Strips = 40;
        return Shape.Card(Width / Strips, Height).Row(Strips, new(Width / Strips, 0, 0)).FrontMapped()
            .Coloured(point => Mix(White, Lilac, (.5f + .5f * MathF.Sin(point.X * 17)) * (point.Y > 0 ? .5f : .1f)))
            .At(0, -Height / 2);
    }

    private static Shape Hem() => Shape.Rod(Cream, new(-Width / 2, 0, 0), new(Width / 2, 0, 0), .028f).At(0, .045f - Height);

    private static Shape Roller()
    {
        const int Scallops = 15;
        var valance = Shape.Many(Scallops, i => Shape.Egg(i % 2 == 0 ? Coral : Cream, Width / Scallops / 2, .1f, .03f, 14)
            .At((i + .5f) / Scallops * Width - Width / 2, -.06f, -.04f));
        return valance + Shape.Rod(Oak, new(-Width / 2 - .06f, 0, -.04f), new(Width / 2 + .06f, 0, -.04f), .05f)
            + Shape.Ball(Sun, .075f, 14).At(Width / 2 + .1f, 0, -.04f).Paired();
    }
}
