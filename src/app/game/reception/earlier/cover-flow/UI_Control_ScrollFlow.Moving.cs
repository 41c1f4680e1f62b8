using Engine;
using Korvath.Reception;
using Tellimo.Korvath;

namespace QRV;

// Drags, taps and arrows move the row, and a glide brings it to rest on its grid.
public sealed partial class UI_Control_ScrollFlow : IDragHandler, IClickHandler
{
    /// <summary>An arrow pushes the row just off its grid, so that the snap completes a whole step.</summary>
    private const float Nudge = 0.001f;

    /// <summary>Whether a glide is under way.</summary>
    public bool _anim;

    /// <summary>In v a second.</summary>
    public float _anim_speed = 1;

    /// <summary>Where the drag began, and how far it has come.</summary>
    private Vector2 start_point, add_vect;

    /// <summary>How far the glide is to go, and how far it has gone.</summary>
    private float AddV, Vtotal;

    /// <summary>This frame's step of the glide.</summary>
    private float CurrentV;

    public void OnBeginDrag(PointerEvent pointer) => (start_point, add_vect, _anim) = (pointer.Position, Vector2.Zero, false);

    public void OnDrag(PointerEvent pointer)
    {
        add_vect = pointer.Position - start_point;
        Shift(pointer.Delta.X / Width);
        buttons.SetActive(false);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        Snap(leftwards: add_vect.X < 0);
        buttons.SetActive(true);
    }

    /// <summary>Brings a tapped photo to the middle.</summary>
    public void OnClick(PointerEvent pointer)
    {
        var pressed = pointer.PressHit?.Object;
        Log.Info($"OnPointerClick:{pressed}");
        if (add_vect.LengthSquared() > 1)
            return;
        Log.Info("============OnPointerClickOK============");
        if (pressed?.Get<UI_Control_ScrollFlow_Item>() is { } item)
            AnimToEnd(Middle - item.v);
    }

    /// <summary>Steps to the photo on the left, or on the right.</summary>
    public void ButtonDown(bool isLeft)
    {
        if (isLeft)
            Log.Info("左边按下");
        ButtonEffect.BigSmall(buttons[isLeft ? 0 : 1]);
        var step = isLeft ? Nudge : -Nudge;
        Log.Info($"{step}");
        Shift(step);
        Snap(leftwards: !isLeft);
    }

    /// <summary>Starts a glide over a distance, unless that is 0.</summary>
    public void AnimToEnd(float k)
    {
        if (k != 0)
            (AddV, Vtotal, _anim) = (k, 0, true);
    }

    protected override void OnFrame()
    {
        if (!_anim)
            return;
        var (rest, stride) = (AddV - Vtotal, Clock.Delta * _anim_speed);
        _anim = stride < Math.Abs(rest);
        CurrentV = _anim ? MathF.CopySign(stride, rest) : rest;
        Items.ForEach(item => item.Drag(CurrentV));
        FindCurrent();
        Check(CurrentV);
        Vtotal += CurrentV;
        if (!_anim)
            MoveEnd?.Invoke(Current);
    }

    private void Shift(float step)
    {
        Items.ForEach(item => item.Drag(step));
        Check(step);
    }

    /// <summary>Completes the step that has been begun.</summary>
    private void Snap(bool leftwards)
    {
        add_vect = Vector2.Zero;
        if (Items.Find(item => item.v >= VMin) is not { } first)
            return;
        var past = (first.v - VMin) % AddValue;
        AnimToEnd(leftwards ? -past : AddValue - past);
    }
}
