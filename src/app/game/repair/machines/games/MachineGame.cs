using System.Collections;
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Machine;

/// <summary>
/// What the six machine games share. A game is one routine that reads from top to bottom: each helper here starts a step at once
/// and returns something to yield until the child has done it.
/// </summary>
public abstract class MachineGame<T> : Singleton<T> where T : MachineGame<T>
{
    /// <summary>The layer of the chooser's items.</summary>
    protected const int ChooserLayer = 1;

    public SceneObject _repairObject = null!;

    /// <summary>The present stage: the station that the trays come to.</summary>
    public string _desc = "";

    private Action? _stopListening;

    protected static MachineCameraManager Cameras => MachineCameraManager.Instance;
    protected static MachinePropManager PropTray => MachinePropManager.Instance;
    protected static MachineGarbageDiscManager GarbageTray => MachineGarbageDiscManager.Instance;
    protected static MachineResourcesManager Parts => MachineResourcesManager.Instance;

    public void Enter()
    {
        _repairObject = MachineManager.Instance._repairObject;
        StartRoutine(Play());
    }

    /// <summary>The whole game, from its camera's set-up to <see cref="Finish"/>.</summary>
    protected abstract IEnumerator Play();

    protected static bool IsBroken(string part) => MachineManager.IsBroken(part);

    protected static void DropHeart() => LoveHeartManager.Instance.LoveDrop(1);

    protected static void ReportDecorating() => UmengCollect.SendEventValue(UmengCollect.DataCollectionConfig.进入装饰);

    /// <summary>Starts any step that reports its end through a callback.</summary>
    protected static IAwaited Step(Action<Action> start)
    {
        var step = new Pending();
        start(() => step.IsDone = true);
        return step;
    }

    protected static IAwaited MoveToy([LookedUp] string pose, float seconds = 0.3f) =>
        Step(done => MachineCommon.RepairObjectMove(pose, done, seconds));

    protected static IAwaited MoveCamera([LookedUp] string pose, float seconds = 1) =>
        Step(done => Cameras.MoveMainCamera(pose, done, seconds));

    protected static IAwaited HideGarbageTray(float delay = 0) => Step(done => GarbageTray.Hide(done, delay));

    /// <summary>Sends a lid that was unscrewed to the garbage tray, where it waits to be put back.</summary>
    protected static IAwaited Park(SceneObject lid, float delay = 0.2f) => Step(done =>
    {
        const string InTray = MachineGarbageDiscManager.PositionDesc;
        lid.SetLayer(Layer.模型);
        lid.FlyTo(InTray, MachineCommon.SnapSeconds, Ease.OutQuad).Delayed(delay).Then(() =>
        {
            GarbageTray.Keep(lid);
            done();
        });
    });

    protected static void Finish()
    {
        RepairManager.Instance.CompleteRepair();
        RepairManager.Instance.EndShow();
    }

    /// <summary>Steps back to the whole toy, and finishes.</summary>
    protected static IEnumerator RepairEnd()
    {
        yield return MoveCamera(PoseNames.Initial, 0.5f);
        Finish();
    }

    /// <summary>Begins a stage: the toy takes its pose of that name, and then the camera.</summary>
    protected IEnumerator View([LookedUp] string stage, float toySeconds = 0.3f, float cameraSeconds = 1)
    {
        _desc = stage;
        yield return MoveToy(stage, toySeconds);
        yield return MoveCamera(stage, cameraSeconds);
    }

    protected IAwaited Unscrew([LookedUp] string part) => Step(done => MachineCommon.ScrewStep(_desc, part, done, isOut: true));

    protected IAwaited ScrewIn([LookedUp] string part) => Step(done => MachineCommon.ScrewStep(_desc, part, done, isOut: false));

    /// <summary>Lets the child drop spare screws into the holes of a part.</summary>
    /// <param name="onArrival">Runs when the tray has come in, just before the holes are chosen.</param>
    protected IAwaited PlaceScrews([LookedUp] string part, Action? onArrival = null) => Step(done => PropTray.SendScrew(_desc, () =>
    {
        onArrival?.Invoke();
        Parts.ShowScrewTip(part, ToOut: false, showMeshRenderer: false);
    }, done));

    protected IAwaited TakeOff(SceneObject part) => Step(done => MachineCommon.RemoveObj(_desc, part, done));

    protected IAwaited TakeOff(IReadOnlyCollection<SceneObject> parts)
    {
        Extention._badGears = [.. parts];
        return Step(done => Extention.RemoveObj(_desc, parts, done));
    }

    protected IAwaited PutOn(SceneObject part, SceneObject parent, bool playVoice = true) =>
        Step(done => MachineCommon.PutOnObj(_desc, part, parent, done, playVoice));

    protected IAwaited PutOn(IEnumerable<SceneObject> parts, SceneObject parent) =>
        Step(done => Extention.PutOnObjs(_desc, parts, parent, done));

    /// <summary>Puts back a parked lid and the screws that were last taken out.</summary>
    protected IEnumerator Close([LookedUp] string part, SceneObject lid, SceneObject parent, bool playVoice = true)
    {
        MachineCommon.ScrewBack(parent, Parts._repairScrewList);
        yield return PutOn(lid, parent, playVoice);
        yield return PlaceScrews(part);
        yield return ScrewIn(part);
    }

    /// <summary>Puts back the screws of part 3, which were the first to come out.</summary>
    protected IEnumerator RefitShellScrews()
    {
        // The tray brings as many spares as the list holds, and it still holds the screws of the last lid.
        Parts._repairScrewList = [.. MachineCommon.tempList];
        yield return PlaceScrews("3");
        yield return ScrewIn("3");
    }

    /// <summary>Makes ready chooser items that the toy has carried along unseen.</summary>
    protected static List<SceneObject> Shown(List<SceneObject> items)
    {
        foreach (var item in items)
        {
            item.IsActive = true;
            item.SetLayer(ChooserLayer);
        }
        return items;
    }

    /// <summary>A chooser item for each of the toy's textures, which shows it as a property of its material.</summary>
    protected static List<SceneObject> TextureItems(string property) =>
    [
        .. Parts._texture2DList.Select(texture => Parts._replaceObj.Clone(setUp: item =>
        {
            item.Name = texture.Name;
            item.Require<MeshVisual>().Material.Set(property, texture);
        })),
    ];

    /// <summary>The toy's materials, shown or not, that have a word in their name.</summary>
    protected IEnumerable<Material> MaterialsNamed(string word) => _repairObject.GetAllInTree<MeshVisual>(includeInactive: true)
        .SelectMany(visual => visual.Materials)
        .Where(material => material.Name.Contains(word));

    /// <summary>Offers items to drop on the toy, until the tick is pressed.</summary>
    /// <param name="chosen">Hears the index of each item that is dropped.</param>
    protected IAwaited Choose(List<SceneObject> items, Action<int> chosen)
    {
        _repairObject.SetTouchable(true);
        ChosePanel.Instance.InIt(items, _repairObject, null, voice: true);
        return Step(done => ListenToChooser(chosen, done));
    }

    /// <summary>The choice that ends a repair: the toy can be spun while it lasts, and it earns the last heart.</summary>
    protected IEnumerator ChooseLast(List<SceneObject> items, Action<int> chosen)
    {
        var spin = _repairObject.GetOrAdd<Rotate360>();
        yield return Choose(items, chosen);
        DropHeart();
        spin.Destroy();
    }

    /// <summary>Shows, in place of another, the first child of a holder whose name has an index at a position. False if none has.</summary>
    protected bool Replace(ref SceneObject shown, [LookedUp] string holder, int digitAt, int index)
    {
        if (_repairObject.Child(holder).Children.FirstOrDefault(child => $"{child.Name[digitAt]}" == $"{index}") is not { } variant)
            return false;
        shown.IsActive = false;
        shown = variant;
        shown.IsActive = true;
        return true;
    }

    /// <summary>Hears the chooser from now on, in place of any earlier listeners of this game.</summary>
    protected void ListenToChooser(Action<int> chosen, Action finished)
    {
        var (drops, ticks) = (NotificationManager<ChosePanel.EventType, int>.Instance, NotificationManager<ChosePanel.EventType>.Instance);
        _stopListening?.Invoke();
        drops.AddEventListener(ChosePanel.EventType.更新, chosen);
        ticks.AddEventListener(ChosePanel.EventType.替换完成, finished);
        _stopListening = () =>
        {
            drops.RemoveEventListener(ChosePanel.EventType.更新, chosen);
            ticks.RemoveEventListener(ChosePanel.EventType.替换完成, finished);
        };
    }

    protected override void OnDestroyed()
    {
        _stopListening?.Invoke();
        base.OnDestroyed();
    }

    private sealed class Pending : IAwaited
    {
        public bool IsDone { get; set; }
    }
}
