/*
 * Holds colours as compile-time uint constants, with red in the highest of three bytes, then
 * green, then blue. Cream, 0xFFF1D6, is red 255, green 241 and blue 214. The values carry no
 * opacity.
 */
namespace Korvath.Host;

/// <summary>The colours of the host's screens, as 0xRRGGBB. They match the game's.</summary>
internal static class Hues
{
    public const uint White = 0xFFFFFF;
    public const uint Cream = 0xFFF1D6;
    public const uint Cocoa = 0x4A2C22;
    public const uint Honey = 0xE9A85A;
    public const uint Rose = 0xFF9E9A;
    public const uint Coral = 0xF6594F;
    public const uint Sun = 0xFFCB3A;
    public const uint Leaf = 0x52BF5A;
    public const uint Teal = 0x2FC0B5;
    public const uint Sky = 0x52ADF5;
    public const uint Grape = 0x9B6FE3;
    public const uint Pink = 0xFF84B4;
    public const uint Steel = 0xC9D6E6;
    public const uint Powder = 0xC4E4FB;
    public const uint Dusk = 0x6A66C8;
    public const uint Night = 0x33304F;
}
