using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>
/// Paints on a toy. Each stamp is a sprite on an off-screen canvas, at the texture coordinate under the finger; every so many stamps
/// the canvas is baked into its own background, so that the sprites can be used again. This file holds what the scene gives it and
/// the choice of brush; stamping is in PainterManager.Stamping.cs, and the canvases' backgrounds and bakes in PainterManager.Baking.cs.
/// </summary>
public sealed partial class PainterManager : Singleton<PainterManager>
{
    [FilledByScene]
    public SceneObject _colorBrush = null!;
    [FilledByScene]
    public SceneObject _normalBrush = null!;
    [FilledByScene]
    public SceneObject _colorBrushContainer = null!;
    [FilledByScene]
    public SceneObject _normalBrushContainer = null!;
    [FilledByScene]
    public RenderTexture _colorRenderTexture = null!;
    public RenderTexture _normalRenderTexture = null!;
    [FilledByScene]
    public RenderTexture _RenderTexture256 = null!;
    [FilledByScene]
    public Camera _colorCamera = null!;
    [FilledByScene]
    public Camera _normalCamera = null!;
    [FilledByScene]
    public SceneObject _dirtyTextureObj = null!;
    [FilledByScene]
    public SceneObject _blackWhiteTextureObj = null!;
    [FilledByScene]
    public Texture _whiteTexture = null!;

    /// <summary>A doll's dust before brushing.</summary>
    [FilledByScene]
    public Texture _dirtyTexture = null!;

    /// <summary>Shows the canvases on a wooden toy.</summary>
    [FilledByScene]
    public Shader _shader = null!;
    public float _colorBrushScale = 1;
    public float _normalBrushScale = 1;

    /// <summary>Both canvases combined, as <see cref="_combinedCamera"/> last saw them on <see cref="_textureObj"/>.</summary>
    [FilledByScene]
    public RenderTexture _renderTextureX = null!;
    [FilledByScene]
    public Camera _combinedCamera = null!;
    [FilledByScene]
    public SceneObject _textureObj = null!;

    /// <summary>The stamp of the dust brush.</summary>
    [FilledByScene]
    public Texture _whiteTexture1 = null!;
    [FilledByScene]
    public MeshVisual _whiteMeshRenderer = null!;

    /// <summary>The camera whose ray finds the toy; without one, the main camera.</summary>
    public Camera? _camera;
    public int _countLimit = 30;

    /// <summary>All stamps so far.</summary>
    public int _crateCount;
    public Camera? _canvasCamera;
    public BrushType _brushType = BrushType.彩色;
    public Color _color;

    /// <summary>The pixel of the next stamp, in X and Y.</summary>
    public Vector3 _hitPosition = Vector3.One;

    /// <summary>Whether the canvas is wrapped round the toy, so that its left edge meets its right one.</summary>
    public bool _wrapsRound;

    private readonly List<SceneObject> _brushList = [];
    private readonly Queue<SceneObject> _brushPool = [];
    private readonly Dictionary<Material, Texture> _bakes = [];

    // The canvas cameras are off, and draw only in frames that changed their canvas.
    private readonly HashSet<Camera> _staleCanvases = [];
    private bool _combines;
    private int _brushCount;
    private bool _saving;

    public enum BrushType { 彩色, 单色 }

    public enum EventType { 绘图完成 }

    /// <summary>The background of the one-colour canvas.</summary>
    public Material _dirtyMaterial => _dirtyTextureObj.Require<MeshVisual>().Material;

    /// <summary>The background of the many-colour canvas.</summary>
    public Material _blackWhiteMaterial => _blackWhiteTextureObj.Require<MeshVisual>().Material;

    private bool IsMono => _brushType == BrushType.单色;

    private Camera CurrentCamera => IsMono ? _normalCamera : _colorCamera;

    /// <param name="isFrist">True for the first call of a painting run.</param>
    public void SetBrushType(BrushType brushType, bool isFrist, Color color)
    {
        _color = color;
        var changes = !isFrist && brushType != _brushType;
        if (changes)
            CleanBrush();
        if (changes && brushType == BrushType.单色)
            SaveColor();
        _brushType = brushType;
        _canvasCamera = CurrentCamera;
    }

    /// <summary>Destroys the painter. The last bake stays, for the toy to keep.</summary>
    public void Remove() => Owner.Destroy();

    /// <summary>Writes a picture to UserCanvas/CanvasTexture.png under the current directory.</summary>
    public IEnumerator SaveTextureToFile(Texture texture)
    {
        _brushCount = 0;
        var path = Path.Combine(Directory.CreateDirectory("UserCanvas").FullName, "CanvasTexture.png");
        File.WriteAllBytes(path, texture.ToPng());
        Log.Info(path);
        yield break;
    }
}
