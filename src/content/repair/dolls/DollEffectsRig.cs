/*
 * Creates the effects of a doll's repair and stores them in the fields of a DollEffects. They
 * start in one of two states, which the code that plays them must respect: some are hidden, while
 * the landing burst and the mud splash are shown with their emitters held still by Waiting. The
 * pinch burst hangs on the tweezers, and the others belong to the rig.
 */
using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The sparkles, splashes and drips of a doll's repair.</summary>
internal static class DollEffectsRig
{
    private static Texture Drop => Kept.Of(() => Textures.Draw(48, 48, sketch => sketch
        .Gradient(Outline.Drop(44), Powder, Sky).Fill(Outline.Oval(3, 5).At(-6, -5), White)));

    /// <summary>
    /// Plain white, so that the mud splash can tint it with its three colours; the drop has its own
    /// colours and is emitted in white.
    /// </summary>
    private static Texture Speck => Kept.Of(() => Textures.Draw(32, 32, sketch => sketch.Fill(Outline.Circle(14), White)));

    public static void AddTo(SceneObject root, SceneObject tweezers)
    {
        var rig = root.Group("doll effects");
        rig.Add<DollEffects>(effects =>
        {
            effects._stepCompleteEffect = rig.StarBurst("step done", count: 22).At(0, .6f, -.5f).Sized(.9f).Hidden();
            effects._stepCompleteEffect.Sparkles();
            // Being a child of the tweezers, the burst follows them without further code.
            effects._clipEffect = tweezers.StarBurst("pinch", count: 5).Sized(.35f).Hidden();
            effects._garbageEffect = rig.Group("landing");
            // The burst sits inside the landing group, so placing that group moves the burst too.
            effects._putEffect = Waiting(effects._garbageEffect.StarBurst(count: 6).At(0, .08f).Sized(.4f));
            effects._tipEffect = rig.Marker("marker");
            effects._lineEffect = AddTrail(rig);
            effects._mudEffect = Waiting(AddMudSplash(rig));
            effects._waterEffect = AddDrips(rig).Hidden();
            // Read from the drips just made, so it must come after them.
            effects._waterMesh = effects._waterEffect.Require<ParticleEmitter>();
        });
    }

    /// <summary>Leaves an effect shown but still, for the game to play.</summary>
    private static SceneObject Waiting(SceneObject effect)
    {
        // Covers emitters further down the tree as well, since one left out would start as soon as
        // it is enabled.
        effect.GetAllInTree<ParticleEmitter>().ForEach(emitter => emitter.PlaysWhenEnabled = false);
        return effect;
    }

    /// <summary>It lies one unit from the camera, where the screen is about half a unit high.</summary>
    private static SceneObject AddTrail(SceneObject rig) => rig.Group("finger trail").OnLayer(Layer.特效).Hidden().With<TrailVisual>(trail =>
    {
        (trail.Width, trail.Color, trail.Spacing) = (.016f, Butter.ToColor(.85f), .002f);
        // Factors of the width along the trail: .016 at one end, .0112 midway and a point at the
        // other.
        trail.WidthAlong = [1, .7f, 0];
    });

    private static SceneObject AddMudSplash(SceneObject rig) => rig.Emitter("mud splash", Speck, [Mud, Walnut, Powder], emitter =>
    {
        (emitter.Shape, emitter.Rate, emitter.Speed, emitter.Gravity) = (EmitterShape.Ball(.05f), 60, (.4f, .9f), new(0, -3, 0));
        (emitter.Lifetime, emitter.Size) = ((.3f, .55f), (.02f, .05f));
    }).OnLayer(Layer.特效);

    private static SceneObject AddDrips(SceneObject rig) => rig.Emitter("drips", Drop, [White], emitter =>
    {
        (emitter.Rate, emitter.Speed, emitter.Gravity) = (55, (.05f, .1f), new(0, -.5f, 0));
        (emitter.Lifetime, emitter.Size) = ((.6f, 1f), (.035f, .06f));
    });
}
