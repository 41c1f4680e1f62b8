using Engine;
using Korvath.Reception;
using Korvath.Repair;

namespace Korvath.Content;

/// <summary>
/// A glowing rim and a beckoning hand on a counter, for as long as a tap on it would start a repair. Where both counters invite, both
/// rims glow but the hand takes turns, so that there is only ever one.
/// </summary>
public sealed class Invitation : Component
{
    /// <summary>Three beckons on one counter, then three on the other.</summary>
    private const float Turn = 2.7f;

    [FilledByScene]
    public NewClickRepairSlove Counter = null!;
    [FilledByScene]
    public SceneObject Signs = null!;
    [FilledByScene]
    public SceneObject Hand = null!;

    private bool IsInviting => Signs.IsActive;

    public static void AddTo(NewClickRepairSlove counter)
    {
        var signs = counter.Owner.Group("invitation").Hidden();
        signs.Part("rim", () => Shape.Card(1.95f, 1.95f).Lying(), Materials.Sprite(Kept.Of(Glow))).At(0, -.068f);
        var hand = signs.Sprite("hand", Textures.Hand, .42f).At(.46f, .06f, -.62f).Turned(0, 0, 28).OnLayer(Layer.特效);
        signs.Animate(Clip.Loop("beckon", .9f)
            .Move("hand", x: [0, -.04f], y: [0, .07f]).Scale("hand", all: [1, .92f]).Scale("rim", all: [.93f, 1]));
        counter.Owner.Add<Invitation>(invitation => (invitation.Counter, invitation.Signs, invitation.Hand) = (counter, signs, hand));
    }

    protected override void OnLateFrame()
    {
        Signs.IsActive = Counter is { m_isCanClick: true, m_CurrentModelData._needLoveHeartCount: var price }
            && Owner.IsTouchable()
            && price <= Math.Max(DataManager.LoveHeartCount, 0);
        Hand.IsActive = Counter.otherSideClickRepairSlove.OrNull()?.Owner.Get<Invitation>() is not { IsInviting: true } other
            || HasTheTurnOver(other);
    }

    /// <summary>The two take turns in the order in which they stand along the desk.</summary>
    private bool HasTheTurnOver(Invitation other) =>
        (int)(Clock.TimeInScene / Turn) % 2 == (Owner.Position.X < other.Owner.Position.X ? 0 : 1);

    private static Texture Glow() => Textures.Draw(256, 256, sketch => sketch
        .Fill(Outline.Circle(112, 64) - Outline.Circle(80, 64), 0xFFE53D, blur: 6)
        .Stroke(Outline.Circle(97, 64), Palette.White, 9));
}
