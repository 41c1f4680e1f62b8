namespace Korvath.Desktop;

/// <summary>A shader's programs, each compiled when first needed.</summary>
internal sealed class GlShader(GlStore store, string name, string fragment) : GlResource(store)
{
    private const string MainTextureLookUp = "texture(_MainTex,";
    private const string White = "vec4 whiteAt(vec2 uv) { return vec4(1); } vec4 whiteAt(vec2 uv, float bias) { return vec4(1); } ";

    private readonly bool _looksUpMainTexture = fragment.Contains(MainTextureLookUp);
    private GlProgram? _textured;
    private GlProgram? _plain;

    /// <summary>The number of the last scene that drew with the shader.</summary>
    public int LastScene { get; set; }

    /// <summary>When the shader was last drawn with, in the game's seconds.</summary>
    public float LastDrawn { get; set; }

    /// <summary>Most surfaces have no picture, and on a software renderer looking up white would be much of their cost.</summary>
    public GlProgram For(bool hasMainTexture) => hasMainTexture || !_looksUpMainTexture
        ? _textured ??= new GlProgram(Store, name, fragment)
        : _plain ??= new GlProgram(Store, name, White + fragment.Replace(MainTextureLookUp, "whiteAt("));

    public override void Delete()
    {
        _textured?.Dispose();
        _plain?.Dispose();
    }
}
