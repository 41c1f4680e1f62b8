using Korvath.Content;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour;

/// <summary>
/// One kind of hint that a play can go without, to show whether a child needs it: where the game wants it, the play must stick. A
/// hint that is drawn is left out of every picture, and one that moves is held still, while the rules go on as they were. So too
/// the dust that a brush wipes off a doll, which a child watches to know that the brush works: it is shown as it lay before.
/// </summary>
public sealed class HintKind
{
    private readonly Predicate<Visual>? _isOne;
    private readonly Action? _holdStill;

    private HintKind(string name, Predicate<Visual>? isOne = null, Action? holdStill = null) =>
        (Name, _isOne, _holdStill) = (name, isOne, holdStill);

    public static IReadOnlyList<HintKind> All { get; } =
    [
        // The golden rings round what to touch, and the coral rims of a wooden toy's holes.
        new("ring", IsRing),
        // The glowing ghosts of parts and pieces, and the glow on what is to be thrown away.
        new("glow", IsGlow),
        // Every hand that points, taps, carries or slides.
        new("hand", visual => Texture(visual) == Textures.Hand),
        // The arrows that spin round what is to be turned, and those that a sliding hand follows.
        new("arrow", IsArrow),
        // Endless twinkling round what is worth a touch.
        new("sparkle", visual => visual is ParticleEmitter { Loops: true } emitter && emitter.Material.Texture == Effects.Twinkle),
        // The wobble of a tool that was let go before its work was done.
        new("shake", holdStill: () => LoopActionManager<TipManager.TipType>.Instance.RemoveLoopAction(TipManager.TipType.道具抖动)),
        // The pulse, bob, spin and slide of hints, which then stand still.
        new("moving", holdStill: new Stillness().Keep),
        // The dust coming off a doll where the brush goes, while the game wipes and counts its own copy as before.
        new("wiping", holdStill: KeepDust),
    ];

    public string Name { get; }

    /// <exception cref="FormatException">No kind has this name.</exception>
    public static HintKind Parse(string name) => All.FirstOrDefault(kind => kind.Name == name)
        ?? throw new FormatException($"\"{name}\" is not a kind of hint: {string.Join(", ", All.Select(kind => kind.Name))}.");

    /// <summary>Whether a visual is one of the drawn hints of this kind.</summary>
    public bool IsOne(Visual visual) => _isOne?.Invoke(visual) == true;

    /// <summary>Takes the hints of this kind away from every picture from now on.</summary>
    public void Begin() => Drawing.LeftOut = _isOne;

    /// <summary>Holds still what moves of this kind. Call it after every frame, before a picture is taken.</summary>
    public void Keep() => _holdStill?.Invoke();

    private static Texture? Texture(Visual visual) => visual switch
    {
        SpriteVisual sprite => sprite.Texture,
        UiImage image => image.Texture,
        ParticleEmitter emitter => emitter.Material.Texture,
        _ => null,
    };

    private static bool IsRing(Visual visual) =>
        Texture(visual) == Textures.Halo || visual is SpriteVisual { Owner: { Name: "rim", Parent.Name: "card" } };

    private static bool IsGlow(Visual visual) =>
        visual is MeshVisual mesh && mesh.Materials.Any(material => material.Shader == ToyShaders.Glow);

    /// <summary>A spinning arrow on the layer of turning hints, or the arrow of a slide guide.</summary>
    private static bool IsArrow(Visual visual) =>
        visual.Owner.Layer == (int)Layer.旋转引导 && visual.Owner.Get<AxisTurn>() is not null
        || visual is UiImage { Owner.Name: WorkshopNames.GuideArrow };

    /// <summary>Shows the doll's dust as it lay before the brushing, instead of the copy that the brush wipes.</summary>
    private static void KeepDust()
    {
        if (Scenes.Find<DollManager>()?._repairObjectMaterial is { } body && Scenes.Find<PainterManager>() is { } painter
            && body.GetTexture(DollNames.DustMask) == painter._normalRenderTexture)
            body.Set(DollNames.DustMask, painter._dirtyTexture);
    }

    /// <summary>Puts each moving hint back where it was when first seen, after every frame.</summary>
    private sealed class Stillness
    {
        private readonly Dictionary<SceneObject, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> _rests = [];

        public void Keep()
        {
            IEnumerable<Component> moving = [
                .. Scenes.FindAll<Bobbing>(), .. Scenes.FindAll<Pulsing>(), .. Scenes.FindAll<Carrying>(), .. Scenes.FindAll<ArrowMove>(),
                .. Scenes.FindAll<AxisTurn>().Where(spin => spin.Owner.Layer == (int)Layer.旋转引导),
            ];
            foreach (var owner in moving.Select(motion => motion.Owner))
            {
                if (_rests.TryGetValue(owner, out var rest))
                    (owner.LocalPosition, owner.LocalRotation, owner.LocalScale) = rest;
                else
                    _rests[owner] = (owner.LocalPosition, owner.LocalRotation, owner.LocalScale);
            }
        }
    }
}
