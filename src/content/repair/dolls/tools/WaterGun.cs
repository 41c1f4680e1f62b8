using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A water pistol with a bubble of a tank.</summary>
public static class WaterGun
{
    /// <summary>How far the jet flies on from the muzzle.</summary>
    private const float Reach = .3f;

    public static SceneObject AddTo(SceneObject tray)
    {
        var tool = HandTool.On(tray, "高压水枪Z", -Vector3.UnitX);
        tool.Body.Part("gun", Gun);
        // The game washes the mud that this point is over, so it lies where the jet is seen to land.
        tool.Root.Group(DollNames.WaterPoint).At(-Reach, 0, 0);
        HandTool.Aimed(tool.Root.Water(DollNames.WaterJet, Reach));
        return tool.Stood(leanInHand: 8);
    }

    private static Shape Gun()
    {
        var barrel = Shape.Lathe(
            Ocean, [new(0, -.19f), new(.075f, -.19f), new(.08f, .02f), new(.042f, .1f), new(.04f, .2f), new(0, .2f)], .05f)
            + Shape.Cone(Orange, .036f, .055f, .06f, .014f).At(0, .22f)
            + Shape.Ring(Sun, .044f, .013f, 18).Row(2, new(0, .035f, 0)).At(0, .14f);
        var tank = Shape.Egg(Powder, .1f, .07f, .065f).Dyed(Clay.Box(Sky, 1, .2f, 1).At(0, -.085f)).At(.08f, .115f)
            + Shape.Drum(Orange, .028f, .03f).At(.08f, .19f);
        var grip = Shape.Rod(Orange, new(.1f, -.04f, 0), new(.15f, -.21f, 0), .044f, .05f)
            + Shape.Tube(Sun, [new(.02f, -.06f, 0), new(.015f, -.11f, 0), new(-.01f, -.14f, 0)], .016f, .012f);
        return barrel.Turned(0, 0, 90) + tank + grip + Shape.Slab(White, Outline.Drop(.085f), .014f).At(.08f, 0, -.076f);
    }
}
