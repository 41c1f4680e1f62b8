using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// The painter with its three canvases, far below the room. Each canvas is a unit square that stands for a toy's UV space.
/// </summary>
public static class PainterRig
{
    private const int CanvasLayer = 30;
    private const int PaintSize = 512;
    private const float BackgroundDepth = -3;

    private const string Samplers = "uniform sampler2D _MainTex1; uniform sampler2D _MainTex2; uniform sampler2D _MaskTex3;";

    // Where the mask is white the one-colour canvas shows, and where it is black the many-colour picture.
    private const string Paint = "mix(texture(_MainTex1, vUv0).rgb, texture(_MainTex2, vUv0).rgb, texture(_MaskTex3, vUv0).r)";

    /// <summary>Shows paint on a wooden toy, in place of its vertices' colours.</summary>
    public static Shader Painted { get; } = ToyShaders.Lit("painted", Paint, Samplers);

    private static Shader Combined { get; } = ToyShaders.Custom("combined paint", $"fragColor = vec4({Paint}, 1.0);", Samplers);

    private static Texture SprayStamp => Kept.Of(() => Textures.Draw(64, 64, sketch => sketch.Fill(Outline.Circle(21), White, blur: 3.5f)));

    public static PainterManager Build(SceneObject? parent = null)
    {
        var rig = new SceneObject("绘图管理", parent).At(0, -60).OnLayer(CanvasLayer);
        return rig.Add<PainterManager>(painter =>
        {
            (painter._shader, painter._whiteTexture) = (Painted, Texture.White);
            (painter._dirtyTexture, painter._whiteTexture1) = (Dust.Mask, Dust.Stamp);
            // The canvases are flat: their stamps are see-through, drawn in order over the background, and never write depth.
            painter._RenderTexture256 = new(Dust.MaskSize, Dust.MaskSize) { HasDepth = false };
            painter._normalRenderTexture = new(PaintSize, PaintSize) { HasDepth = false };
            painter._colorRenderTexture = new(PaintSize, PaintSize) { HasDepth = false };
            painter._renderTextureX = new(PaintSize, PaintSize) { HasDepth = false };

            var mono = painter._normalBrushContainer = rig.Group("one colour");
            (painter._normalCamera, painter._dirtyTextureObj) = Canvas(mono, painter._normalRenderTexture, Materials.Unlit());
            painter._normalBrush = Stamp(rig, White);
            painter._whiteMeshRenderer = mono.Part("white", Square, Materials.Sprite(alpha: 0)).At(0, 0, -4.5f).Require<MeshVisual>();

            var many = painter._colorBrushContainer = rig.Group("many colours").At(3, 0);
            (painter._colorCamera, painter._blackWhiteTextureObj) = Canvas(many, painter._colorRenderTexture, Materials.Unlit());
            painter._colorBrush = Stamp(rig, 0x000000);

            var both = new Material(Combined)
                .Set(WoodNames.Painting, painter._normalRenderTexture).Set(WoodNames.PaintMask, painter._colorRenderTexture);
            (painter._combinedCamera, painter._textureObj) = Canvas(rig.Group("combined").At(6, 0), painter._renderTextureX, both);
        });
    }

    /// <summary>Swaps the painter's round stamps for dabs that follow a wooden toy's surface.</summary>
    public static void SprayOn(this PainterManager painter, ModelName toy)
    {
        var map = WoodenToys.PaintMapOf(toy);
        foreach (var stamp in new[] { painter._normalBrush, painter._colorBrush })
            stamp.With<PaintDab>(dab => dab.Map = map).Require<SpriteVisual>().Texture = null;
    }

    private static Shape Square() => Shape.Card(1, 1);

    private static (Camera Camera, SceneObject Background) Canvas(SceneObject canvas, RenderTexture target, Material background)
    {
        var camera = canvas.Group("camera").At(0, 0, -5).LayerCamera(0, CanvasLayer).Orthographic(.5f);
        (camera.Target, camera.Clears, camera.Far, camera.Enabled) = (target, Clears.Everything, 3, false);
        return (camera, canvas.Part("background", Square, background).At(0, 0, BackgroundDepth));
    }

    /// <summary>A stamp a tenth of the canvas across.</summary>
    private static SceneObject Stamp(SceneObject rig, int colour)
    {
        var stamp = rig.Sprite("stamp", SprayStamp, width: .15f).Hidden();
        stamp.Require<SpriteVisual>().Color = colour.ToColor();
        return stamp;
    }
}
