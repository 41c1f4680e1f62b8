using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The halos and turning arrows at screws and nuts. Each is made once, and known by the name of what it points at.</summary>
public sealed class GuideManager : Singleton<GuideManager>
{
    // Templates: the halo, the clockwise arrow and the anticlockwise one.
    [FilledByScene]
    public SceneObject _apertureGuide = null!;
    [FilledByScene]
    public SceneObject _rotationGuide = null!;
    [FilledByScene]
    public SceneObject _rotationGuide2 = null!;

    public Dictionary<string, SceneObject> _guideDic = [];

    /// <summary>Shows the guide of this name at a position, making it first if there is none.</summary>
    /// <param name="rotateDirection">For an arrow: 1 is clockwise.</param>
    public SceneObject CreateGuide(GuideType type, Vector3 position, string name, int rotateDirection)
    {
        if (_guideDic.TryGetValue(name, out var guide))
            guide.Position = position;
        else
            _guideDic[name] = guide = type == GuideType.旋转 ? NewArrow(name, rotateDirection) : NewHalo(position);
        guide.IsActive = true;
        return guide;
    }

    public void HideGuide(string name) => _guideDic[name].IsActive = false;

    /// <param name="p">Where to; zero leaves it where it is.</param>
    public void ShowGuide(string name, Vector3 p = default)
    {
        var guide = _guideDic[name];
        if (p != Vector3.Zero)
            guide.Position = p;
        guide.IsActive = true;
    }

    private SceneObject NewHalo(Vector3 position)
    {
        var halo = _apertureGuide.Clone();
        (halo.Position, halo.Rotation) = (position, Quaternion.Identity);
        return halo;
    }

    private SceneObject NewArrow(string name, int rotateDirection)
    {
        var arrow = (rotateDirection == 1 ? _rotationGuide : _rotationGuide2).Clone(WoodPropManager.Instance._banshou);
        (arrow.Name, arrow.LocalEuler, arrow.LocalPosition) = (name, new Vector3(90, 0, 0), new Vector3(0, 0.09f, 0));
        return arrow;
    }
}
