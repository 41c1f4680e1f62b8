using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// Stock particle effects. Each adds a child that plays whenever it is shown, sized for a toy one unit tall: scale it with
/// <c>Sized</c> (about 300 in a canvas). Jets shoot along the child's +Z.
/// </summary>
public static class Effects
{
    /// <summary>The twinkle of sparkles, which a player that takes them away knows them by.</summary>
    public static Texture Twinkle => Kept.Of(() => Textures.Draw(64, 64, sketch =>
        sketch.Fill(Outline.Circle(11), White, 0.8f, blur: 6).Fill(Icons.Sparkle.Scaled(58).Grown(1.2f), White)));

    /// <summary>The star of a burst that says something is done, which a player tells from a hint's twinkle by.</summary>
    public static Texture Star => Kept.Of(() => Textures.Draw(64, 64, sketch => sketch.Candy(Icons.Star.Scaled(58), White)));

    private static Texture Heart => Kept.Of(() => Textures.Draw(64, 64, sketch => sketch.Candy(Icons.Heart.Scaled(58), White)));

    private static Texture Paper => Kept.Of(() => Textures.Draw(32, 32, sketch => sketch.Fill(Outline.Rectangle(28, 15), White)));

    private static Texture Cloud => Kept.Of(() => Textures.Draw(64, 64, sketch =>
        sketch.Gradient(Outline.Flower(29, 6), White, Lighter(Lilac, 0.5f))));

    private static Texture Droplet => Kept.Of(() => Textures.Draw(32, 32, sketch =>
        sketch.Gradient(Outline.Circle(14), Powder, Sky).Fill(Outline.Circle(4).At(-4, 5), White)));

    private static Texture Bubble => Kept.Of(() => Textures.Draw(64, 64, sketch => sketch
        .Gradient(Outline.Circle(28), Powder, Pink, 0.25f, 0.35f)
        .Stroke(Outline.Circle(28), White, 3, 0.9f)
        .Fill(Outline.Oval(8, 4.5f).Turned(40).At(-11, 13), White)));

    /// <summary>Endless twinkling: this is new, clean or worth a touch.</summary>
    public static SceneObject Sparkles(this SceneObject parent, string name = "sparkles", float radius = 0.45f) =>
        parent.Emitter(name, Twinkle, [White, Butter, Sun], emitter =>
        {
            (emitter.Shape, emitter.Rate, emitter.Speed) = (EmitterShape.Ring(radius), 24, (-radius * 0.5f, radius * 0.15f));
            (emitter.Lifetime, emitter.Size, emitter.SizeOverLife) = ((0.6f, 1f), (0.1f, 0.24f), [0, 1, 0.8f, 0]);
        });

    /// <summary>One burst of stars with twinkles among them: a step is done.</summary>
    public static SceneObject StarBurst(this SceneObject parent, string name = "stars", int count = 16)
    {
        var stars = parent.Emitter(name, Star, [Sun, Sun, Orange, Pink, Sky], emitter => Burst(emitter, count, size: 0.19f));
        stars.Emitter("twinkles", Twinkle, [White, Butter], emitter => Burst(emitter, count, size: 0.13f));
        return stars;
    }

    /// <summary>One shower of paper: the toy is mended.</summary>
    public static SceneObject Confetti(this SceneObject parent, string name = "confetti", int count = 70) =>
        parent.Emitter(name, Paper, Rainbow, emitter =>
        {
            Burst(emitter, count, size: 0.08f);
            (emitter.Speed, emitter.Lifetime, emitter.Gravity) = ((1, 4.5f), (1.6f, 2.4f), new(0, -1.6f, 0));
        });

    /// <summary>Hearts that float up, in one burst or for as long as they are shown.</summary>
    public static SceneObject Hearts(this SceneObject parent, string name = "hearts", bool endless = false) =>
        parent.Emitter(name, Heart, [Cherry, Pink, Coral], emitter =>
        {
            (emitter.Loops, emitter.Rate, emitter.Bursts) = (endless, endless ? 5 : 0, endless ? [] : [(0, 6), (0.2f, 4)]);
            (emitter.Shape, emitter.Speed, emitter.Gravity, emitter.Drag) = (EmitterShape.Ring(0.12f), (0.4f, 0.9f), new(0, 1.1f, 0), 2.5f);
            (emitter.Lifetime, emitter.Size, emitter.Angle) = ((1, 1.4f), (0.1f, 0.18f), (-20, 20));
        });

    /// <summary>One puff of smoke: something appears or goes.</summary>
    public static SceneObject Puff(this SceneObject parent, string name = "puff", int colour = White) =>
        parent.Emitter(name, Cloud, [colour], emitter =>
        {
            Burst(emitter, 14, size: 0.32f);
            (emitter.Speed, emitter.Lifetime, emitter.Gravity, emitter.Spin) = ((0.3f, 1.2f), (0.5f, 0.9f), new(0, 0.6f, 0), (-60, 60));
        });

    /// <summary>A jet of mist: paint, cleaner, warm air. Change its colour through its material.</summary>
    public static SceneObject Spray(this SceneObject parent, string name = "spray", int colour = White, float reach = 0.4f) =>
        parent.Emitter(name, Textures.Glow, [White], emitter =>
        {
            Jet(emitter, degrees: 14, reach);
            (emitter.Size, emitter.SizeOverLife) = ((0.1f, 0.17f), [0.15f, 0.7f, 1]);
            emitter.ColorOverLife = [Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0)];
            emitter.Material.Tinted(colour);
        });

    /// <summary>A jet of water that splashes where it ends.</summary>
    public static SceneObject Water(this SceneObject parent, string name = "water", float reach = 0.4f)
    {
        var jet = parent.Emitter(name, Droplet, [White], emitter =>
        {
            Jet(emitter, degrees: 4, reach);
            (emitter.Size, emitter.SizeOverLife, emitter.Stretch) = ((0.02f, 0.04f), [0.6f, 1, 1], 0.03f);
        });
        jet.Emitter("splash", Droplet, [White], emitter =>
        {
            (emitter.Rate, emitter.Speed, emitter.Gravity) = (55, (0.3f, 0.8f), new(0, -3, 0));
            (emitter.Lifetime, emitter.Size) = ((0.3f, 0.5f), (0.02f, 0.045f));
        }).At(0, 0, reach);
        return jet;
    }

    /// <summary>Soap bubbles that drift up.</summary>
    public static SceneObject Bubbles(this SceneObject parent, string name = "bubbles") => parent.Emitter(name, Bubble, [White], emitter =>
    {
        (emitter.Shape, emitter.Rate, emitter.Speed, emitter.Gravity) = (EmitterShape.Ball(0.08f), 12, (0.1f, 0.3f), new(0, 0.25f, 0));
        (emitter.Lifetime, emitter.Size, emitter.InWorldSpace) = ((0.9f, 1.6f), (0.05f, 0.14f), true);
    });

    /// <summary>Adds an effect of your own, whose particles swell in and shrink away unless it says otherwise.</summary>
    public static SceneObject Emitter(
        this SceneObject parent, string name, Texture picture, IEnumerable<int> colours, Action<ParticleEmitter> setUp) =>
        parent.Group(name).With<ParticleEmitter>(emitter =>
        {
            emitter.Material = EffectLooks.NewMaterial(picture);
            emitter.Colors = [.. colours.Select(colour => colour.ToColor())];
            emitter.SizeOverLife = [0.3f, 1, 1, 0.8f, 0];
            setUp(emitter);
        });

    private static void Burst(ParticleEmitter emitter, int count, float size)
    {
        (emitter.Loops, emitter.Duration, emitter.Rate, emitter.Bursts) = (false, 0.1f, 0, [(0, count)]);
        (emitter.Shape, emitter.Speed, emitter.Drag, emitter.Gravity) = (EmitterShape.Ring(0.04f), (0.8f, 2.2f), 3.5f, new(0, -0.8f, 0));
        (emitter.Lifetime, emitter.Size, emitter.Angle, emitter.Spin) = ((0.7f, 1.1f), (size * 0.55f, size), (0, 360), (-220, 220));
    }

    private static void Jet(ParticleEmitter emitter, float degrees, float reach)
    {
        const float Flight = 0.28f;
        (emitter.Shape, emitter.Rate, emitter.Lifetime) = (EmitterShape.Cone(degrees), 110, Flight);
        emitter.Speed = (reach / Flight * 0.85f, reach / Flight * 1.1f);
    }
}
