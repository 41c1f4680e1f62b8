/*
 * Puts the missing numerals back on the dial. GetRandomNumber, called from SetUp, picks them, and
 * ReplaceNumber then offers them in the chooser and waits. For the numeral in hand, downAction
 * opens its own place; NumberUpdate flies the numeral there, and SetOnDial fixes it and counts it.
 * The wait ends when the count reaches the number picked, so SetOnDial must run once for each.
 */
using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

// The dial: its missing numerals wait in the chooser, and each fits only its own place.
public sealed partial class ClockManager
{
    private const int Numerals = 12;

    /// <summary>The scale at which a numeral of the chooser looks as large as one on the dial.</summary>
    public const float ScaleOverDial = 2000;

    private List<SceneObject> _repairNumber = [];
    private List<SceneObject> _tipList = [];
    private SceneObject _dragObj = null!;
    private int numberCount;

    private static ChosePanel Chooser => ChosePanel.Instance;
    private SceneObject Dial => _repairObject.Child(AlarmClockNames.Numerals);

    private void GetRandomNumber()
    {
        // NumberList counts from zero: a 3 in it picks the dial's fourth child.
        _repairNumber = [.. Dial.Children.Take(Numerals).Where((_, index) => DataManager.NumberList.Contains(index))];
        _repairNumber.ForEach(numeral => numeral.SetLayer(ChooserLayer));
    }

    private IEnumerator ReplaceNumber()
    {
        yield return View(AlarmClockNames.DialView);
        _tipList =
            [.. Enumerable.Range(1, Numerals).Select(hour => Dial.Child($"{AlarmClockNames.Numerals}{hour}{MachineNames.HintSuffix}"))];
        _repairNumber.ForEach(numeral => numeral.SetTouchable(true));
        Chooser.InIt(_repairNumber, null, downAction, voice: false);
        ListenToChooser(NumberUpdate, () => { });
        yield return Wait.Until(() => numberCount == _repairNumber.Count);
        DropHeart();
        yield return Step(done => Chooser.ShowHidePanel(Chooser._panel, done, ToIn: false));
        yield return PutOn(Parts._goodBadList.Where(part => part.Name.Contains(AlarmClockNames.FreshHand)), _repairObject);
    }

    private void downAction()
    {
        _dragObj = Chooser._dragGestures!.Owner;
        _tipList.ForEach(hint => hint.IsActive = hint.Name == _dragObj.Name + MachineNames.HintSuffix);
        // The one hint left active becomes the drop area; it is null if no hint bears the
        // numeral's name plus the suffix.
        Chooser._inductionArea = _tipList.Find(hint => hint.IsActive);
    }

    private void NumberUpdate(int index)
    {
        Log.Info("更新");
        var (numeral, hint) = (_dragObj, Chooser._inductionArea!);
        var pixel = Cameras._naozhongCamera.ToScreen(hint.Position).XY();
        // The screen links the two cameras: the clock's gives the hint's pixel, and the chooser's
        // turns it into a point at the numeral's own depth.
        var overHint = Chooser._3DCamera.ToWorld(pixel.WithZ(numeral.Position.Z)) with { Z = numeral.Position.Z };
        numeral.TweenScale(ScaleOverDial, MachineCommon.SnapSeconds).Eased(Ease.Linear);
        numeral.TweenPosition(overHint, MachineCommon.SnapSeconds).Eased(Ease.Linear).Then(() => SetOnDial(numeral, hint));
    }

    private void SetOnDial(SceneObject numeral, SceneObject hint)
    {
        hint.SetTouchable(false);
        // Left on, its collider would stand in the way of drops on its neighbours.
        numeral.SetTouchable(false);
        numeral.SetParent(Dial);
        numeral.SetLayer(Layer.Player);
        numeral.TakePose(AlarmClockNames.NumeralOnDial);
        Chooser.RemoveDragGestures(isDestory: false);
        Chooser.OpenDragEvent();
        Chooser.ResetPosition();
        // Counted last, after the chooser has been reset, since the final count lets ReplaceNumber
        // go on and put the panel away.
        numberCount++;
    }
}
