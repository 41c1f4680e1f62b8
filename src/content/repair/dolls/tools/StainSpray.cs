using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A bottle of stain remover whose trigger squeezes and whose level sinks.</summary>
public static class StainSpray
{
    /// <summary>
    /// How far the mist flies on from the nozzle. The game fades the stain under the nozzle, so the mist stays short enough that a
    /// stain it is seen to land on lies under the nozzle too.
    /// </summary>
    private const float Reach = .04f;
    private const float NozzleHeight = .385f, NozzleLength = .15f;

    private static Shader Liquid { get; } = ToyShaders.Lit(
        "bottle", "mix(vColor.rgb, vec3(0.9, 0.99, 1.0), step(_high + 0.005 * sin(vLocal.x * 40.0 + uTime * 5.0), vLocal.y))",
        "uniform float _high;");

    public static SceneObject AddTo(SceneObject tray)
    {
        var tool = HandTool.On(tray, "颜料枪Z", -Vector3.UnitX);
        var liquid = Materials.Toy(Finish.Plastic, shader: Liquid).Set(DollNames.LiquidLevel, .2f);
        tool.Body.Part(DollNames.StainBottle, Kept.Of(Bottle), Materials.Plastic(), Materials.Plastic(), liquid).At(0, -NozzleHeight);
        HandTool.Aimed(tool.Root.Spray(DollNames.StainMist, Powder, Reach)).Bubbles().At(0, 0, Reach).Sized(.65f);
        return tool.Stood();
    }

    /// <summary>Three sections: the head with its trigger, the label, and the tank.</summary>
    private static Mesh Bottle()
    {
        var tank = Shape.Lathe(Teal, [new(0, 0), new(.105f, 0), new(.115f, .17f), new(.045f, .27f), new(.045f, .3f), new(0, .3f)], .04f)
            .Scaled(1, 1, .7f);
        var label = Shape.Slab(White, Outline.Circle(.056f), .012f).At(0, .1f, -.075f)
            + Shape.Slab(Sun, Icons.Sparkle.Scaled(.09f).Grown(.003f), .008f).At(0, .1f, -.082f);
        Shape Head(float squeeze) => Shape.Drum(Sun, .052f, .045f).At(0, .31f)
            + Shape.Box(Coral, .2f, .085f, .08f, .036f).At(-.025f, NozzleHeight - .008f)
            + Shape.Drum(Sun, .028f, .04f).Turned(0, 0, 90).At(.02f - NozzleLength, NozzleHeight)
            + Shape.Tube(White, [default, new(-.012f, -.05f, 0), new(-.042f, -.095f, 0)], .017f, .012f)
                .Turned(0, 0, squeeze).At(-.08f, .35f);

        var mesh = Shape.Merge(Head(0), label, tank).Morphing((DollNames.Squeeze, Shape.Merge(Head(50), label, tank)));
        mesh.Sections = Shape.Sections(Head(0), label, tank).Sections;
        return mesh.Pack();
    }
}
