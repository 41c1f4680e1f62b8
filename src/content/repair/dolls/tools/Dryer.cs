/*
 * Builds the dryer on a HandTool, with the housing on its body and the jet of air on its root.
 * Stood comes last, because it measures the finished meshes to find the working end and the touch
 * box.
 */
using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A round pink hair dryer that blows streaks of warm air.</summary>
public static class Dryer
{
    private static Texture Gust => Kept.Of(() => Textures.Draw(32, 32, sketch => sketch.Fill(Outline.Circle(12), White, blur: 1)));

    public static SceneObject AddTo(SceneObject tray)
    {
        var tool = HandTool.On(tray, "吹风机Z", -Vector3.UnitX);
        tool.Body.Part("dryer", Housing);
        // At a speed of 1.1 to 1.5 for .32 seconds, a streak flies some .35 to .48 from the
        // nozzle.
        HandTool.Aimed(tool.Root.Emitter(DollNames.DryerWind, Gust, [White, Butter, Peach], emitter =>
        {
            (emitter.Shape, emitter.Rate, emitter.Speed) = (EmitterShape.Cone(13, .05f), 45, (1.1f, 1.5f));
            (emitter.Lifetime, emitter.Size, emitter.Stretch) = (.32f, (.014f, .022f), .09f);
        }));
        return tool.Stood(leanInHand: 6);
    }

    private static Shape Housing()
    {
        // Built along +Y; the quarter turn in the last line lays it along -X, the direction given
        // to HandTool.On.
        var snout = Shape.Cone(Pink, .105f, .066f, .22f, .02f).At(0, .08f) + Shape.Cone(Butter, .066f, .085f, .08f, .015f).At(0, .22f);
        var fan = Shape.Drum(White, .078f, .02f).Facing() + Shape.Slab(Sun, Outline.Flower(.062f), .014f).At(0, 0, -.012f)
            + Shape.Ball(Coral, .018f, 10).At(0, 0, -.018f);
        var handle = Shape.Rod(Grape, new(.07f, -.06f, 0), new(.11f, -.27f, 0), .046f, .04f)
            + Shape.Box(Sun, .03f, .055f, .04f).At(.035f, -.17f);
        return snout.Turned(0, 0, 90) + Shape.Egg(Pink, .135f, .13f, .11f, 24).At(.06f, 0) + fan.At(.06f, 0, -.098f) + handle;
    }
}
