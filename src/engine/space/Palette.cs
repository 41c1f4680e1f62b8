namespace Engine;

/// <summary>The colours everything is drawn in, as 0xRRGGBB: saturated ones for things, pastels for rooms.</summary>
/// <remarks>The game and the host's own screens draw from this one list, so that they look like one app.</remarks>
public static class Palette
{
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF1D6;
    public const int Cocoa = 0x4A2C22;
    public const int Ink = 0x33304F;
    public const int Dusk = 0x6A66C8;

    public const int Coral = 0xF6594F;
    public const int Cherry = 0xE23350;
    public const int Orange = 0xFF9433;
    public const int Sun = 0xFFCB3A;
    public const int Lime = 0xA4D944;
    public const int Leaf = 0x52BF5A;
    public const int Teal = 0x2FC0B5;
    public const int Sky = 0x52ADF5;
    public const int Ocean = 0x3676DB;
    public const int Grape = 0x9B6FE3;
    public const int Pink = 0xFF84B4;
    public const int Rose = 0xFF9E9A;

    public const int Honey = 0xE9A85A;
    public const int Maple = 0xF5CF98;
    public const int Oak = 0xDFA266;
    public const int Walnut = 0x9C6238;
    public const int Mud = 0x7C5233;
    public const int Rust = 0xB65C2E;
    public const int Steel = 0xC9D6E6;
    public const int Slate = 0x64708F;
    public const int Brass = 0xF2BE4A;

    public const int Mint = 0xBDEBDD;
    public const int Powder = 0xC4E4FB;
    public const int Lilac = 0xDDD0F7;
    public const int Peach = 0xFFD9C0;
    public const int Butter = 0xFFEDAE;
    public const int Petal = 0xFFD3E0;

    /// <summary>Six bright colours for things that come in rows: keys, beads, bunting.</summary>
    public static IReadOnlyList<int> Rainbow { get; } = [Coral, Orange, Sun, Leaf, Sky, Grape];

    /// <summary>A palette colour as the engine takes it.</summary>
    public static Color ToColor(this int colour, float alpha = 1) => Color.Hex((uint)colour, alpha);

    /// <summary>Red, green and blue from 0 to 1.</summary>
    public static Vector3 Rgb(int colour) => new Vector3(colour >> 16 & 255, colour >> 8 & 255, colour & 255) / 255;

    public static int Hex(Vector3 rgb)
    {
        var bytes = Vector3.Round(Vector3.Clamp(rgb, Vector3.Zero, Vector3.One) * 255);
        return (int)bytes.X << 16 | (int)bytes.Y << 8 | (int)bytes.Z;
    }

    public static int Mix(int from, int to, float amount) => Hex(Vector3.Lerp(Rgb(from), Rgb(to), amount));

    public static int Lighter(int colour, float amount = 0.35f) => Mix(colour, White, amount);

    /// <summary>The colour in shade: darker and richer, never grey.</summary>
    public static int Deeper(int colour, float amount = 0.35f)
    {
        var rgb = Rgb(colour);
        return Hex(Vector3.Lerp(rgb, rgb * rgb * new Vector3(0.62f, 0.54f, 0.66f), amount));
    }
}
