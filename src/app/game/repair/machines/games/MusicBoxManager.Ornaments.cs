using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

// The three hooks round the box. An ornament goes on the one that faces the child, and then the box turns to the next.
public sealed partial class MusicBoxManager
{
    private const int Hooks = 3;
    private const float TurnSeconds = 0.3f;

    /// <summary>The ornament on each hook that has one, by the hook's name.</summary>
    private readonly Dictionary<string, SceneObject> oldGuagou = [];

    /// <summary>The hook that faces the child, from 1 to 3.</summary>
    private int number = 1;

    /// <summary>The angles that the box has, or is turning to.</summary>
    private Vector3 _facing;

    private Tween? _turn;
    private bool _isTurning;

    private SlideGestures? _swipe;

    private IEnumerator ReplaceGuagou()
    {
        yield return View(MachineNames.DecoratingView);
        _facing = _repairObject.LocalEuler;
        _swipe = _repairObject.Add<SlideGestures>();
        (_swipe._onDirectionComplete, _swipe._disX) = (DirectionComplete, Screen.Width / 15);
        yield return Choose(Shown(Parts._decorations), GuagouUpdate);
        GuagouComplete();
    }

    /// <summary>The tick after the ornaments: the box no longer turns by a swipe.</summary>
    private void GuagouComplete() => _swipe?.Destroy();

    private void DirectionComplete(SlideGestures.Direction direction)
    {
        if (direction == SlideGestures.Direction.从右到左)
            TurnBy(hooks: 1);
        else if (direction == SlideGestures.Direction.从左到右)
            TurnBy(hooks: -1);
    }

    private void GuagouUpdate(int index)
    {
        if (_isTurning)
            return;
        SoundType.零件拼回.Play();
        var hook = _repairObject.Child($"{MusicBoxNames.Hooks}/{MusicBoxNames.Hooks}{number}");
        oldGuagou.GetValueOrDefault(hook.Name)?.IsActive = false;
        oldGuagou[hook.Name] = hook.Child($"{MusicBoxNames.Ornament}{index}");
        oldGuagou[hook.Name].IsActive = true;
        TurnBy(hooks: 1);
        if (oldGuagou.Count == Hooks)
            ChosePanel.Instance.OpenCompleteButton();
    }

    private void TurnBy(int hooks)
    {
        number = (number - 1 + hooks + Hooks) % Hooks + 1;
        // Counted from where the last turn was to end: from the middle of one, the box would stop between two hooks.
        _facing.Y += hooks * 360f / Hooks;
        _isTurning = true;
        _turn?.Kill();
        _turn = _repairObject.TweenRotation(Rotations.FromEuler(_facing), TurnSeconds).Then(() => _isTurning = false);
    }
}
