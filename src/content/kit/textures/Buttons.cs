/*
 * Pairs signs from Icons with palette colours to make button pictures. Reading a property hands
 * Kept.Of a recipe, not a finished texture, so the drawing runs only when that recipe is called.
 */
using Engine;

namespace Korvath.Content;

/// <summary>The faces of the common buttons, the same wherever they appear.</summary>
public static class Buttons
{
    public static Texture Play => Kept.Of(() => Textures.Button(Icons.Play, Palette.Coral, 320));

    public static Texture Back => Kept.Of(() => Textures.Button(Icons.Back, Palette.Orange));

    public static Texture Home => Kept.Of(() => Textures.Button(Icons.Home, Palette.Sky));

    public static Texture Tick => Kept.Of(() => Textures.Button(Icons.Tick, Palette.Leaf));

    public static Texture Close => Kept.Of(() => Textures.Button(Icons.Close, Palette.Coral));

    public static Texture Heart => Kept.Of(() => Textures.Sticker(Icons.Heart, Palette.Cherry));
}
