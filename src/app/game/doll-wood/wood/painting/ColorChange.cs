using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Wood;

/// <summary>The colour machine: five buttons choose the paint, and the liquid in its tank follows.</summary>
public sealed class ColorChange : Singleton<ColorChange>
{
    private const float ChangeSeconds = 0.5f;
    private const float PressedWeight = 40;

    // The liquid shows _Color1, turning into _Color2 by the first of these and into a rainbow by the second.
    private const string ToNextColour = "_Colorchange";
    private const string ToRainbow = WoodNames.RainbowChange;

    public Color _orange;
    public Color _blue;
    public Color _yellow;
    public Color _green;
    public ColorType _inItColor;
    public ColorType _currentColorType;

    /// <summary>The liquid.</summary>
    [FilledByScene]
    public SceneObject _colorWater = null!;

    /// <summary>The buttons, each named after its colour.</summary>
    [FilledByScene]
    public List<SceneObject> _buttonsList = [];

    /// <summary>For each button, what shows while it is chosen.</summary>
    [FilledByScene]
    public List<SceneObject> _effectList = [];

    /// <summary>For each button, what shows while it is not.</summary>
    [FilledByScene]
    public List<SceneObject> _shadowList = [];

    /// <summary>The gun's heart badge for each colour.</summary>
    [FilledByScene]
    public List<Texture> _texturesList = [];

    /// <summary>Whether the liquid is changing, during which the buttons do nothing.</summary>
    public bool _isChagneIng;

    /// <summary>The paints, and 切换 as the key under which a change is announced.</summary>
    public enum ColorType { 彩色, 橙色, 蓝色, 黄色, 绿色, 空, 切换 }

    private Material Liquid => _colorWater.Require<MeshVisual>().Material;

    public void InIt()
    {
        SetColor(_inItColor);
        ChooseBrush(_inItColor, isFirst: true);
    }

    public void AddButtonEvent() => _buttonsList.ForEach(button => EventTriggerListener.Get(button)._onClick = ChangeColor);

    public void RemoveButtonEvent() => _buttonsList.ForEach(button => button.OnTap(null));

    public void ChangeColor(PointerEvent data, SceneObject button)
    {
        if (_isChagneIng || !Enum.TryParse(button.Name, out ColorType type) || type > ColorType.绿色)
            return;
        SetColor(type);
        ChooseBrush(type, isFirst: false);
    }

    public void SetColor(ColorType type)
    {
        if (type == _currentColorType || _isChagneIng)
            return;
        _isChagneIng = true;
        ChangeLiquid(type);
        SoundType.点击按钮选择颜色.Play();
        _currentColorType = type;
        SwitchButtonState();
        NotificationManager<ColorType, ColorType>.Instance.DispatchEvent(ColorType.切换, type);
        NotificationManager<ColorType, Texture>.Instance.DispatchEvent(ColorType.切换, _texturesList[(int)type]);
    }

    public Color GetColor(ColorType type) => type switch
    {
        ColorType.橙色 => _orange,
        ColorType.蓝色 => _blue,
        ColorType.黄色 => _yellow,
        _ => _green,
    };

    /// <summary>Shows the chosen button pressed, and the others raised.</summary>
    public void SwitchButtonState()
    {
        foreach (var (i, button) in _buttonsList.Index())
        {
            var isChosen = button.Name == _currentColorType.ToString();
            (_effectList[i].IsActive, _shadowList[i].IsActive) = (isChosen, !isChosen);
            Require<MeshVisual>().SetBlendShapeWeight($"{WoodNames.PaintButton}{i + 1}", isChosen ? PressedWeight : 0);
        }
    }

    public void ChangeEnd() => _isChagneIng = false;

    protected override void OnDestroyed()
    {
        NotificationManager<ColorType, ColorType>.Instance.RemoveAllEvent();
        NotificationManager<ColorType, Texture>.Instance.RemoveAllEvent();
        base.OnDestroyed();
    }

    private void ChooseBrush(ColorType type, bool isFirst)
    {
        if (type == ColorType.彩色)
            PainterManager.Instance.SetBrushType(PainterManager.BrushType.彩色, isFirst, Color.Clear);
        else
            PainterManager.Instance.SetBrushType(PainterManager.BrushType.单色, isFirst, GetColor(type));
    }

    private void ChangeLiquid(ColorType type)
    {
        var colour = GetColor(type);
        if (type == ColorType.彩色)
        {
            Fade(ToRainbow, 0, 1).Then(ChangeEnd);
        }
        else if (_currentColorType == ColorType.彩色)
        {
            Liquid.Set("_Color1", colour).Set("_Color2", colour);
            Fade(ToRainbow, 1, 0).Then(ChangeEnd);
        }
        else
        {
            Liquid.Set("_Color2", colour);
            Fade(ToNextColour, 0, 1).Then(() =>
            {
                Liquid.Set("_Color1", colour).Set(ToNextColour, 0);
                ChangeEnd();
            });
        }
    }

    private Tween Fade(string property, float from, float to) =>
        Liquid.Set(property, from).TweenNumber(property, to, ChangeSeconds).Eased(Ease.Linear);
}
