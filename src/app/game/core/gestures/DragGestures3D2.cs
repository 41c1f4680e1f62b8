using Engine;

namespace Tellimo.Korvath;

/// <summary>Drags an object over the colliders of a layer, such as a table top, at the height that it has.</summary>
public sealed class DragGestures3D2 : DragGesture
{
    private const float Reach = 100;

    /// <summary>The name of the layer to drag over.</summary>
    [FilledByScene]
    public string _layerMask = "";

    /// <summary>Without one, the main camera.</summary>
    public Camera? _camera;

    public Vector3 _offset;
    public Action<SceneObject>? _onDownBefore;

    public override void OnPress(PointerEvent pointer)
    {
        if (_layerMask == "")
            Log.Info("未设置检测层：LayerMask");
        base.OnPress(pointer);
    }

    protected override void Grab(PointerEvent pointer)
    {
        _onDownBefore?.Invoke(Owner);
        if (SurfaceUnder(pointer.Position) is { } point)
            _offset = (Owner.Position - point) with { Y = 0 };
    }

    protected override void Follow(Vector2 pointer)
    {
        if (SurfaceUnder(pointer) is { } point)
            Owner.SetXZ(point + _offset);
    }

    private Vector3? SurfaceUnder(Vector2 pixel) =>
        _camera.OrMain() is { } camera ? Rays.Cast(camera.RayThrough(pixel), Reach, SceneObjectExtension.MaskOf(_layerMask))?.Point : null;
}
