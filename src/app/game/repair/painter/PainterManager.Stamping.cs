using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair;

/// <summary>Where the finger meets the toy, and the stamps laid there.</summary>
public sealed partial class PainterManager
{
    private const float Reach = 200;
    private const float StampDepth = -4;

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
}
