/*
 * Repairs the car and its remote in turn, as one coroutine. Play sends the remote away on the prop
 * tray, mends the car, swaps the two over for the remote's parts, and swaps them back for the
 * choice of body and tyres; at last the remote returns to its place on the car. RepairMove does
 * the carrying for the swaps, and the first swap also points MachineManager at the remote. The
 * swaps and the decorating run whatever is broken, while the four part steps depend on the job.
 */
using System.Collections;
using Engine;
using QRV;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>
/// The remote-control car's repair: its gear train (part 0) and batteries (1), its remote's buttons (2) and batteries (3), and then a
/// new body and tyres. Only one of the two is on the bench at a time; the other waits on the prop tray.
/// </summary>
public sealed class CarManager : MachineGame<CarManager>
{
    private const string CarryingStation = CarNames.AsideView;
    private const string OnTray = MachinePropManager.PositionDesc;
    private const float CarrySeconds = 0.5f;
    private const float TestRunSeconds = 3;
    private const int BodyDigitAt = 6;
    private const int TyreDigitAt = 2;

    // Where the remote's batteries stand in the toy's list of parts.
    private static readonly Range NewRemoteBatteries = 14..16;
    /// <summary>
    /// Ranges leave out their end: 14..16 takes entries 14 and 15, and 16..18 takes 16 and 17. They
    /// rely on the order of _goodBadList, and slicing a list of fewer than 18 entries throws.
    /// </summary>
    private static readonly Range OldRemoteBatteries = 16..18;

    /// <summary>
    /// Both are looked up before anything moves, since the remote leaves the car and
    /// ChangeCarToControl replaces the manager's _repairObject.
    /// </summary>
    private SceneObject _car = null!;
    private SceneObject _control = null!;

    // The body and the tyres on show.
    private SceneObject oldModel = null!;
    private SceneObject oldTire = null!;

    protected override IEnumerator Play()
    {
        (_car, _control) = (_repairObject, _repairObject.Child(CarNames.Remote));
        (oldModel, oldTire) = (_car.Child(MachineNames.OldModel), _car.Child(CarNames.OldTyres));
        Cameras.CarCameraInit();
        yield return RepairMove(_control, OnTray, isOut: true);
        if (IsBroken("0"))
            yield return RepairCar();
        if (IsBroken("1"))
            yield return BatteryStep();
        yield return ChangeCarToControl();
        if (IsBroken("2"))
            yield return ControlerStep();
        if (IsBroken("3"))
            yield return BatteryStep2();
        yield return ChangeControlToCar();
        yield return ReplaceModel();
        yield return ReplaceTire();
        yield return ReturnControl();
        yield return RepairEnd();
    }

    /// <summary>
    /// A name must hold the word and have exactly the given length, so a longer name built on the
    /// same word is left out.
    /// </summary>
    private static List<SceneObject> ChildrenNamed(SceneObject parent, [LookedUp] string word, int length) =>
        [.. parent.Children.Where(child => child.Name.Length == length && child.Name.Contains(word))];

    private static IAwaited BringTrayFor(SceneObject thing)
    {
        Cameras.OpenPlayer();
        // RepairMove switches off whatever it has carried out, so the thing is switched on again
        // before it is fetched.
        thing.IsActive = true;
        return Step(done => PropTray.Show(done, CarryingStation));
    }

    private static IAwaited SendTrayAway() => Step(done => PropTray.Hide(done));

    /// <summary>Carries the car or the remote out on the prop tray, or from there to the bench.</summary>
    private static IEnumerator RepairMove(SceneObject thing, [LookedUp] string desc, bool isOut)
    {
        yield return BringTrayFor(thing);
        thing.SetParent(null);
        thing.SetLayer(Layer.模型);
        yield return thing.FlyTo(desc, CarrySeconds);
        // On the way out the thing becomes a child of the disc, so it leaves with the tray. On the
        // way in it stays without a parent and goes to the Player layer.
        if (isOut)
            thing.SetParent(PropTray._propDisc);
        else
            thing.SetLayer(Layer.Player);
        yield return SendTrayAway();
        // Set after the tray is away: switching it off sooner would make the thing vanish in
        // sight.
        thing.IsActive = !isOut;
    }

    private static IEnumerator RunTrain(IEnumerable<SceneObject> pieces)
    {
        // Listed once, so the rotators that are stopped after three seconds are the ones that were
        // started.
        List<TestRotateTwo> rotators = [.. pieces.Select(piece => piece.Require<TestRotateTwo>())];
        rotators.ForEach(rotator => rotator.Enabled = true);
        SoundType.车子放置完成的反馈.Play();
        yield return Wait.Seconds(TestRunSeconds);
        rotators.ForEach(rotator => rotator.Enabled = false);
    }

    private IEnumerator RepairCar()
    {
        var train = _car.Child($"{CarNames.Chassis}/{MachineNames.Gears}");
        var rods = ChildrenNamed(train, CarNames.BrokenRod, length: 6);
        var (brokenGears, newGears) =
            (ChildrenNamed(train, CarNames.BrokenGear, length: 7), ChildrenNamed(train, CarNames.FreshGear, length: 7));
        yield return View(CarNames.GearsView);
        yield return Unscrew("0");

        GarbageTray.Hide();
        _desc = CarNames.ShellView;
        yield return MoveCamera(_desc);
        yield return TakeOff(oldModel.Child(CarNames.Shell));

        GarbageTray.Hide();
        _desc = CarNames.NewGearsView;
        yield return MoveCamera(_desc);
        yield return MoveToy(_desc);
        // Rods off, gears off, then gears on and rods on: the same rods go back, and the gears
        // alone are new.
        yield return TakeOff(rods);
        yield return TakeOff(brokenGears);
        GarbageTray.Hide();
        yield return PutOn(newGears, train);
        yield return PutOn(rods, train);

        // Gears of one size fit each other's axles, but each runs in the direction of its own.
        newGears.ForEach(gear => gear.TakePose(PoseNames.Initial));
        yield return RunTrain([.. rods, .. newGears, train.Child($"{CarNames.Idler}0"), train.Child($"{CarNames.Idler}1")]);
        DropHeart();
    }

    private IEnumerator BatteryStep()
    {
        var bay = _car.Child($"{CarNames.Chassis}/{CarNames.BatteryBay}");
        var lid = bay.Child(CarNames.BatteryLid);
        yield return View(CarNames.BatteryView);
        yield return Unscrew("1");
        yield return Park(lid);
        yield return MoveBattery(bay);
        yield return Close("1", lid, bay);
        DropHeart();
    }

    private IEnumerator MoveBattery(SceneObject bay)
    {
        // Taken now, since the bay's children shift as each one leaves.
        List<SceneObject> batteries = [.. bay.Children.Take(4)];
        // The bay's first four children must be two old batteries and then two new ones: the first
        // two come off and the other two go on.
        yield return TakeOff(batteries[..2]);
        yield return HideGarbageTray();
        yield return PutOn(batteries[2..], bay);
    }

    private IEnumerator ChangeCarToControl()
    {
        yield return View(PoseNames.Initial);
        // The car has to be away before the remote comes in, as both are carried by the same tray.
        yield return RepairMove(_car, OnTray, isOut: true);
        (MachineManager.Instance._repairObject, MachineManager.Instance._repairGop) = (_control, _control.Poses());
        yield return RepairMove(_control, PoseNames.Initial, isOut: false);
    }

    private IEnumerator ControlerStep()
    {
        var lid = _control.Child(CarNames.RemoteLid);
        Log.Info("移动");
        _desc = CarNames.RemoteButtonsView;
        yield return MoveToy(_desc);
        Log.Info("移动1");
        yield return MoveCamera(_desc);
        Log.Info("移动2");
        yield return Unscrew("2");
        yield return Park(lid);
        GarbageTray.Hide();
        // Nothing is taken off here: ShowGoodBad has put the two buttons into RandomParts and
        // hidden them when part 2 is broken, the one case in which this step runs.
        yield return PutOn(Extention.RandomParts, _control);
        yield return Close("2", lid, _control);
        DropHeart();
    }

    private IEnumerator BatteryStep2()
    {
        var lid = _control.Child(CarNames.RemoteBatteryLid);
        yield return View(CarNames.RemoteBatteryView);
        yield return Unscrew("3");
        yield return Park(lid);
        yield return TakeOff(Parts._goodBadList[OldRemoteBatteries]);
        GarbageTray.Hide();
        yield return PutOn(Parts._goodBadList[NewRemoteBatteries], _control);
        yield return Close("3", lid, _control);
        DropHeart();
    }

    private IEnumerator ChangeControlToCar()
    {
        GarbageTray.Hide();
        yield return MoveCamera(PoseNames.Initial);
        yield return MoveToy(PoseNames.Initial);
        yield return RepairMove(_control, OnTray, isOut: true);
        yield return RepairMove(_car, MachineNames.NewModelView, isOut: false);
    }

    private IEnumerator ReplaceModel()
    {
        ReportDecorating();
        _desc = MachineNames.NewModelView;
        yield return MoveCamera(_desc);
        _car.Add<Rotate360>();
        yield return Choose(Shown(Parts._decorations), ModelUpdate);
    }

    private IEnumerator ReplaceTire() => ChooseLast(Shown(Parts._musicBoxTexture), TireUpdate);

    private void ModelUpdate(int index)
    {
        _car.Child(CarNames.ShellScrews).IsActive = true;
        SoundType.零件拼回.Play();
        // Replace gets the field by ref, so that it can follow the body on show for the next
        // choice.
        if (Replace(ref oldModel, MachineNames.NewModels, BodyDigitAt, index))
            ChosePanel.Instance.OpenCompleteButton();
    }

    private void TireUpdate(int index)
    {
        SoundType.零件拼回.Play();
        if (Replace(ref oldTire, CarNames.NewTyres, TyreDigitAt, index))
            ChosePanel.Instance.OpenCompleteButton();
    }

    private IEnumerator ReturnControl()
    {
        yield return _car.TurnTo(PoseNames.Initial, CarrySeconds, Ease.OutQuad);
        yield return BringTrayFor(_control);
        // Undoes the detaching at the start: the remote is the car's child again before it glides
        // to its place.
        _control.SetParent(_car);
        _control.SetLayer(Layer.模型);
        // Not waited for: the scaling runs beside the glide, and both are given half a second.
        _control.ScaleTo(PoseNames.Initial, CarrySeconds);
        yield return _control.GlideTo(PoseNames.Initial, CarrySeconds);
        _control.SetLayer(Layer.Player);
        yield return SendTrayAway();
    }
}
