using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The heart on a lock box, which shows the price and fills as it is paid.</summary>
public sealed class LoveProgress : Component
{
    /// <summary>The material property of the fill's height above the box's foot, in the world's units.</summary>
    public const string LevelProperty = "_high";

    /// <summary>The pose in which the first digit stands alone.</summary>
    public const string UnitsPose = "个位";

    private const int HighestPrice = 99;

    /// <summary>Its second material is the heart.</summary>
    [FilledByScene]
    public MeshVisual _mr = null!;

    /// <summary>The heights of the heart's bottom and top on a box of scale 1.</summary>
    public float _min, _max;

    public float _progress;
    public float _scaleX;
    [FilledByScene]
    public SceneObject _number1 = null!;
    [FilledByScene]
    public SceneObject _number2 = null!;

    /// <summary>The digits 0 to 9.</summary>
    [FilledByScene]
    public List<Texture> _textureList = [];

    [FilledByScene]
    public SceneObject _effect = null!;

    /// <summary>Fills the heart to a share, and shows a price.</summary>
    public void UpdateProgress(float p, int count)
    {
        (_scaleX, _progress) = (Owner.LocalScale.X, p);
        UpdateHigh();
        var (tens, units) = Math.DivRem(Math.Clamp(count, 0, HighestPrice), 10);
        if (tens > 0)
        {
            ShowDigit(_number1, tens);
            ShowDigit(_number2, units);
            return;
        }
        ShowDigit(_number1, units);
        _number1.TakePose(UnitsPose);
        _number2.IsActive = false;
    }

    public void UpdateHigh()
    {
        _mr.Materials[1].Set(LevelProperty, _progress == 0 ? 0 : _scaleX * float.Lerp(_min, _max, _progress));
        _effect.SetLayer(Layer.特效);
    }

    protected override void OnFixedStep()
    {
        if (Owner.LocalScale.X == _scaleX)
            return;
        _scaleX = Owner.LocalScale.X;
        UpdateHigh();
    }

    private void ShowDigit(SceneObject place, int digit) => place.Require<MeshVisual>().Material.Texture = _textureList[digit];
}
