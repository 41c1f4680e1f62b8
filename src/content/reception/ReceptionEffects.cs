using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>The reception's sparkles and hearts.</summary>
public static class ReceptionEffects
{
    /// <summary>The template of what a lock box wears while it can be paid for.</summary>
    public static SceneObject BoxTip => Kept.Of(() => Templates.Build(() =>
    {
        var tip = new SceneObject("box tip").OnLayer(Layer.特效);
        tip.Sparkles(radius: .55f).At(0, .35f);
        // Short-lived and slow, so that the hearts fade just over the lid, well below the photo wall's empty slots behind it.
        var hearts = tip.Hearts(endless: true).At(0, .46f).Require<ParticleEmitter>();
        (hearts.Lifetime, hearts.Speed, hearts.Gravity) = ((.45f, .65f), (.15f, .35f), new(0, .4f, 0));
        return tip;
    }));

    public static ReceptionEffectManager AddTo(SceneObject parent)
    {
        var holder = parent.Group("effects").OnLayer(Layer.特效);
        // Among the scenery and behind the head, so that it never hides the laughing face.
        var happy = holder.StarBurst("happy").OnLayer(Layer.Default).Hidden()
            .WorldPose(PoseNames.Initial, Placement.At(0, 1.5f, .45f).Sized(1.9f));
        happy.Hearts().Require<ParticleEmitter>().Shape = EmitterShape.Ring(.3f);
        return holder.Add<ReceptionEffectManager>(effects =>
        {
            effects._happyEffect = happy;
            effects._openLockEffect = holder.StarBurst("unlocking").Hidden();
            effects._loveHeartAddEffect = holder.Hearts("heart added").Hidden();
            effects._photoEffect = holder.StarBurst("flash").Hidden();
        });
    }

    /// <summary>Adds the sparkle of a wall slot. It is part of the scenery, so that the close view shows it too.</summary>
    public static SceneObject SlotSparkle(SceneObject parent) =>
        parent.StarBurst("slot sparkle", count: 22).WorldPose(PoseNames.Initial, Placement.At(0, 0, -.12f).Sized(1.1f)).Hidden();
}
