using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>Sits on each wooden toy: shows its parts whole or broken, and ties its surfaces to the painter.</summary>
public sealed class WoodResourcsManager : ToyComponent<WoodResourcsManager>
{
    /// <summary>The parts that can break. The third character of each name is the part's digit.</summary>
    [FilledByScene]
    public List<SceneObject> _repairParts = [];

    /// <summary>What multicoloured paint looks like on this toy.</summary>
    [FilledByScene]
    public Texture _colorTexture = null!;

    /// <summary>What the toy looks like before it is sprayed.</summary>
    [FilledByScene]
    public Texture _dirtyTexture = null!;

    /// <summary>The surfaces that take paint.</summary>
    [FilledByScene]
    public List<MeshVisual> _meshList = [];

    /// <summary>The parent of the hammer's zones.</summary>
    [FilledByScene]
    public SceneObject _hammers = null!;

    public bool _isUseScrewDriver;
    public bool _isUseWrench;
    public bool _isUseHammer;

    public void InIt(string parts)
    {
        Owner.SetTouchable(false);
        ShowRepairParts(parts, isReception: false);
        if (_isUseScrewDriver)
            Own<ScrewManager>().InIt(parts);
        if (_isUseWrench)
            Own<Screw2Manager>().InIt(parts);
        if (_isUseHammer)
            Own<HammerManager>().InIt(parts);
        SetShaderTexture();
    }

    public void ShowRepairParts(string parts, bool isReception)
    {
        foreach (var part in _repairParts)
            part.GetOrAdd<WoodRepairPart>().ShowGoodOrBad(isBad: parts.Contains(part.Name[2]), isReception);
        if (parts.Contains('0') && _isUseWrench)
            Own<Screw2Manager>()._otherScrew.ForEach(nut => nut.IsActive = false);
    }

    /// <summary>Makes the toy show the painter's canvases.</summary>
    public void SetShaderTexture()
    {
        var painter = PainterManager.Instance;
        painter.SetTexture(_dirtyTexture, _colorTexture);
        foreach (var surface in _meshList)
        {
            surface.Material.Shader = painter._shader;
            surface.Material
                .Set("_MainTex1", _colorTexture)
                .Set(WoodNames.Painting, painter._normalRenderTexture)
                .Set(WoodNames.PaintMask, painter._colorRenderTexture);
        }
    }

    public void AddMeshCollider() => _meshList.ForEach(surface => surface.Owner.Add<MeshCollider>());

    /// <summary>Gives the toy the finished paint for good, so that it no longer needs the painter.</summary>
    /// <remarks>
    /// The paint is held packed from now on, as only the renderer reads it; and the rainbow, which the white mask hides for good,
    /// is no longer drawn with, so that the booth and the wall need no copy of it.
    /// </remarks>
    public void SetTexture()
    {
        var (painter, paint) = (PainterManager.Instance, PainterManager.Instance._dirtyMaterial.Texture?.Pack());
        foreach (var surface in _meshList)
        {
            surface.Material.Set("_MainTex1", painter._whiteTexture)
                .Set(WoodNames.Painting, paint).Set(WoodNames.PaintMask, painter._whiteTexture);
        }
    }

    private T Own<T>() where T : Component =>
        Owner.GetInTree<T>() ?? throw new InvalidOperationException($"{Owner.Path} has no {typeof(T).Name}.");
}
