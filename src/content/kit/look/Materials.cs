using Engine;

namespace Korvath.Content;

/// <summary>New materials in the game's look. Each multiplies the shape's colours by <c>_Color</c> and <c>_MainTex</c>.</summary>
public static class Materials
{
    public static Material Plush(Texture? picture = null) => Toy(Finish.Plush, picture);

    public static Material Plastic(Texture? picture = null) => Toy(Finish.Plastic, picture);

    public static Material Wood(Texture? picture = null) => Toy(Finish.Wood, picture);

    public static Material Metal(Texture? picture = null) => Toy(Finish.Metal, picture);

    /// <summary>A material with a finish, and perhaps a shader made by <see cref="ToyShaders.Lit"/>.</summary>
    public static Material Toy(Finish finish, Texture? picture = null, Shader? shader = null) =>
        new Material(shader ?? ToyShaders.Toy) { Texture = picture }.Set(ToyShaders.FinishProperty, (float)finish);

    /// <summary>For whatever fills much of the screen: it costs far less than the others.</summary>
    public static Material Matte(Texture? picture = null) => new(ToyShaders.Matte) { Texture = picture };

    /// <summary>Solid, and untouched by the light: skies, photos, wallpaper.</summary>
    public static Material Unlit(Texture? picture = null) => new(ToyShaders.Flat) { Texture = picture };

    /// <summary>Unlit and see-through.</summary>
    public static Material Sprite(Texture? picture = null, int colour = Palette.White, float alpha = 1) =>
        SeeThrough(ToyShaders.Flat, colour, alpha).Set(Material.MainTexture, picture);

    /// <summary>Lit and see-through.</summary>
    public static Material Decal(Texture? picture = null, Finish finish = Finish.Plush) =>
        SeeThrough(ToyShaders.Decal, Palette.White, 1).Set(Material.MainTexture, picture).Set(ToyShaders.FinishProperty, (float)finish);

    public static Material Glass(int colour = Palette.White, float alpha = 0.25f) => SeeThrough(ToyShaders.Glass, colour, alpha);

    /// <summary>The pulsing hint. With <paramref name="throughAll"/> nothing hides it.</summary>
    public static Material Glow(int colour = Palette.Sun, bool throughAll = false)
    {
        var glow = SeeThrough(ToyShaders.Glow, colour, 1);
        glow.TestsDepth = !throughAll;
        return glow;
    }

    public static Material Tinted(this Material material, int colour, float alpha = 1) =>
        material.Set(Material.MainColor, colour.ToColor(alpha));

    private static Material SeeThrough(Shader shader, int colour, float alpha)
    {
        var material = Material.SeeThrough(shader).Tinted(colour, alpha);
        material.Culls = Faces.Back;
        return material;
    }
}
