using Engine;

namespace Korvath.Content;

/// <summary>The signs that show a child where to touch. Each faces the camera and is drawn over whatever stands before it.</summary>
public static class Hints
{
    /// <summary>Adds a golden ring that pulses.</summary>
    public static SceneObject Halo(this SceneObject parent, string name, float width) => parent.Group(name).AsHalo(width);

    /// <summary>Adds a ring with a hand that taps on it.</summary>
    public static SceneObject TapHint(this SceneObject parent, string name, float width)
    {
        var hint = parent.Halo(name, width);
        AddHand(hint.Child("card"), width).Add<Bobbing>(bob => (bob.Reach, bob.Seconds) = (new Vector3(.04f, -.07f, 0) * width, .8f));
        return hint;
    }

    /// <summary>Adds a ring, and a hand that keeps carrying something into it from another point.</summary>
    public static SceneObject CarryHint(this SceneObject parent, string name, float width, Vector3 from, Vector3 to)
    {
        var hint = parent.Halo(name, width).At(to);
        AddCarrier(hint, width, from - to);
        return hint;
    }

    /// <summary>Adds a ring round what is to be taken, and a hand that keeps carrying it from there to another point.</summary>
    public static SceneObject FetchHint(this SceneObject parent, string name, float width, Vector3 from, Vector3 to)
    {
        var hint = parent.Halo(name, width).At(from);
        AddCarrier(hint.Group("way").At(to - from), width, from - to);
        return hint;
    }

    /// <summary>The hand comes down at an offset from its parent and carries to the parent's origin.</summary>
    private static void AddCarrier(SceneObject parent, float width, Vector3 offset) =>
        AddHand(parent.Group("carrier").With<FacingCamera>().With<Carrying>(way => way.From = offset), width);

    /// <summary>Makes an object a pulsing ring.</summary>
    public static SceneObject AsHalo(this SceneObject self, float width)
    {
        OnTop(self.Group("card").With<FacingCamera>().Sprite("ring", Textures.Halo, width), order: 1).Add<Pulsing>();
        return self;
    }

    private static SceneObject AddHand(SceneObject card, float width)
    {
        var hand = OnTop(card.Sprite("hand", Textures.Hand, width * .62f), order: 2).At(width * .14f, -width * .18f).With<HintHand>();
        hand.Require<SpriteVisual>().Pivot = new(.42f, .92f);
        return hand;
    }

    private static SceneObject OnTop(SceneObject sprite, int order)
    {
        var visual = sprite.Require<SpriteVisual>();
        (visual.Material.TestsDepth, visual.SortOrder) = (false, order);
        return sprite;
    }
}
