using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>
/// Paints on a toy. Each stamp is a sprite on an off-screen canvas, at the texture coordinate under the finger; every so many stamps
/// the canvas is baked into its own background, so that the sprites can be used again.
/// </summary>
public sealed class PainterManager : Singleton<PainterManager>
{
    private const float Reach = 200;
    private const float StampDepth = -4;
    private const float BakeTime = 0.1f;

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

    /// <summary>Stamps once at <see cref="_hitPosition"/>, unless that misses the toy or a bake is pending.</summary>
    public void DoAction()
    {
        if (_saving || HitTestUVPosition() is not { } place)
            return;
        var (halfWidth, edge) = (Lay(place), (_canvasCamera ?? CurrentCamera).HalfHeight);

        // On a wrapped canvas a stamp over one side edge goes on past the other, or a seam would show where they meet.
        if (_wrapsRound && MathF.Abs(place.X) + halfWidth > edge)
            Lay(place with { X = place.X - MathF.CopySign(2 * edge, place.X) });
        if (_brushCount < _countLimit)
            return;
        _saving = true;
        SaveTexture();
    }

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

    /// <summary>Starts the one-colour canvas from a picture.</summary>
    public void SetTexture(Texture t1) => SetBackground(_dirtyMaterial, t1);

    /// <summary>Also gives the picture that the many-colour brush uncovers.</summary>
    public void SetTexture(Texture t1, Texture t2)
    {
        _textureObj.Require<MeshVisual>().Material.Set("_MainTex1", t2);
        _combines = true;
        _staleCanvases.Add(_colorCamera);
        SetTexture(t1);
    }

    /// <summary>Fades the one-colour canvas to white.</summary>
    public void ShowWhite(float time, Action? complete) =>
        _whiteMeshRenderer.Material.TweenColor(Color.White, time).EachFrame(() => _staleCanvases.Add(_normalCamera)).Then(complete);

    /// <summary>Bakes what is pending and throws the stamps away.</summary>
    public void CleanBrush()
    {
        SaveTexture();
        while (_brushPool.TryDequeue(out var stamp))
            stamp.Destroy();
    }

    /// <summary>Moves the many-colour strokes into the one-colour canvas, so that they can be painted over.</summary>
    public void SaveColor()
    {
        SetBackground(_blackWhiteMaterial, _whiteTexture);
        Bake(_renderTextureX, _dirtyMaterial);
    }

    public void PainterEnd()
    {
        CleanBrush();
        SaveColor();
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

    protected override void OnLateFrame()
    {
        if (_staleCanvases.Count == 0)
            return;
        foreach (var canvas in _staleCanvases)
            canvas.DrawNow();
        _staleCanvases.Clear();
        if (_combines)
            _combinedCamera.DrawNow();
    }

    /// <summary>Puts a stamp on the canvas, and tells half its width.</summary>
    private float Lay(Vector3 place)
    {
        var stamp = _brushPool.TryDequeue(out var pooled) ? pooled : NewStamp();
        stamp.LocalPosition = place;
        stamp.LocalScale = new Vector3(IsMono ? _normalBrushScale : _colorBrushScale);
        var sprite = stamp.Require<SpriteVisual>();
        if (IsMono)
            sprite.Color = _color;
        _brushList.Add(stamp);
        stamp.IsActive = true;
        _staleCanvases.Add(CurrentCamera);
        (_crateCount, _brushCount) = (_crateCount + 1, _brushCount + 1);
        return sprite.Size.X * stamp.LocalScale.X / 2;
    }

    private SceneObject NewStamp() => IsMono ? _normalBrush.Clone(_normalBrushContainer) : _colorBrush.Clone(_colorBrushContainer);

    private Vector3? HitTestUVPosition()
    {
        _camera = _camera.OrMain();
        var first = _camera is null ? null : Rays.Cast(_camera.RayThrough(_hitPosition.XY()), Reach, Layers.MaskOf((int)Layer.Player));
        if (first is not { Collider: MeshCollider } hit)
            return null;
        var uv = DataManager.CurrentRepairType == RepairType.玩偶 ? hit.Uv1 : hit.Uv0;
        return (uv - new Vector2((_canvasCamera ?? CurrentCamera).HalfHeight)).WithZ(StampDepth);
    }

    private void SaveTexture()
    {
        if (_brushCount == 0)
            return;
        _brushCount = 0;

        // No frame has drawn the newest stamp yet.
        CurrentCamera.DrawNow();
        Bake(IsMono ? _normalRenderTexture : _colorRenderTexture, IsMono ? _dirtyMaterial : _blackWhiteMaterial);
        foreach (var stamp in _brushList)
        {
            stamp.IsActive = false;
            _brushPool.Enqueue(stamp);
        }
        _brushList.Clear();
        this.InvokeWaitForSeconds(AnnounceBake, BakeTime);
    }

    private void AnnounceBake()
    {
        _saving = false;
        NotificationManager<EventType>.Instance.DispatchEvent(EventType.绘图完成);
    }

    private void Bake(RenderTexture picture, Material background)
    {
        // A bake comes every few dozen stamps, so the last one is written over rather than let go for a picture of its own. It is
        // read straight into the bake, as the canvas's own copy of its pixels would only lie about until the painter goes.
        if (_bakes.GetValueOrDefault(background) is not { } bake || bake.Size != picture.Size)
            bake = new Texture(picture.Width, picture.Height);
        picture.ReadInto(bake);
        SetBackground(background, bake.MakeOpaque());
        _bakes[background] = bake;
    }

    private void SetBackground(Material background, Texture picture)
    {
        if (_bakes.Remove(background, out var replaced) && replaced != picture)
            replaced.Release();
        background.Texture = picture;
        _staleCanvases.Add(background == _dirtyMaterial ? _normalCamera : _colorCamera);
    }
}
