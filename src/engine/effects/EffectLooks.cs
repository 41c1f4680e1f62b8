namespace Engine;

/// <summary>What particles, lines and trails look like until they are given something else.</summary>
public static class EffectLooks
{
    /// <summary>A second colour that multiplies the effect, so that it can be faded as a whole.</summary>
    public const string TintColor = "_TintColor";

    private static readonly Shader Tinted = new("effect", """
        uniform vec4 _TintColor;
        void main() { fragColor = texture(_MainTex, vUv0) * vColor * _Color * _TintColor; }
        """);

    /// <summary>A white dot that fades towards its rim.</summary>
    public static Texture SoftDot { get; } = MakeSoftDot(32);

    /// <summary>An unlit, see-through material that has a <see cref="TintColor"/>.</summary>
    public static Material NewMaterial(Texture? texture = null, Blend blend = Blend.Alpha) =>
        Material.SeeThrough(Tinted, blend).Set(TintColor, Color.White).Set(Material.MainTexture, texture);

    private static Texture MakeSoftDot(int side)
    {
        var dot = new Texture(side, side) { Name = "soft dot" };
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                var inside = Math.Clamp(1.6f * (1 - (new Vector2(x, y) * 2 / (side - 1) - Vector2.One).Length()), 0, 1);
                dot.SetPixel(x, y, Color.White.WithAlpha(inside * inside * (3 - 2 * inside)));
            }
        }
        return dot;
    }
}
