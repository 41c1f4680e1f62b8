using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// The tweezers pick leaves, cotton and gum off one side after another, and drop them on the garbage tray.
public sealed partial class CleanStepManager
{
    private const float OpenJaws = 50;
    private const float SecondsToNextSide = 1;

    /// <summary>How far apart, in pixels, the tip is tested along its way from one drag event to the next.</summary>
    private const float TipStepPixels = 8;

    /// <summary>The piece in the tweezers, or null.</summary>
    public SceneObject? _currentNieZiObject;

    private readonly HintTimer _looseDirtHint = new("清理位置提示");

    /// <summary>Whether the garbage tray has arrived.</summary>
    private bool _isMoveIn;
    private bool _isNieZiDone;

    /// <summary>Where the tip was at the last press or drag event.</summary>
    private Vector3 _tipBefore;

    private static GarbageDiscManager Garbage => GarbageDiscManager.Instance;

    private static Tween MoveJaws(float from, float to, float seconds)
    {
        var jaws = DollManager.Instance._nieZiSkinnedMeshRenderer;
        return Tween.Number(from, to, seconds, weight => jaws.SetShapeWeight(0, weight)).Eased(Ease.Linear).OwnedBy(jaws);
    }

    private static bool IsOver(SceneObject tweezers, SceneObject target) =>
        target.IsRayHit3D(tweezers.Position, null, nameof(Layer.Default));

    private static void HideTip(SceneObject obj)
    {
        if (!obj.IsMarked())
            return;
        obj.Name = obj.Name.Split('+')[0];
        obj.Child(Dirt.Marker).Destroy();
    }

    private static void Tilt(SceneObject piece)
    {
        var degrees = Dice.Fraction < 0.5f ? -30 : 30;
        var axis = Dice.Fraction switch
        {
            < 0.33f => Vector3.UnitX,
            > 0.33f and < 0.66f => Vector3.UnitY,
            _ => Vector3.UnitZ,
        };
        piece.TurnLocally(axis * degrees);
    }

    private void EnterCleanStep1()
    {
        VoiceType.好多脏东西黏在玩具上了清理一下吧.Say();
        BackOrigin();
        Bring(PropType.镊子, DownNieZi, EndDragNieZi, _ => ToolDrag._onDrag = DragNieZi);
        // The tray comes in with the tweezers, not with the first piece: a child who flicks that piece at the tray as it slides in
        // would find the tweezers held back at the picture's edge short of it, and be left holding the piece.
        if (Parts._repairList.Exists(dirt => dirt.IsLoose()))
            Garbage.MoveIn(() => _isMoveIn = true);
    }

    private void DownNieZi(SceneObject tweezers)
    {
        DownToBig(tweezers);
        if (DownPropCommon(tweezers))
        {
            NieZiStepTurn();
            DollManager.ShowCleaningCameras(true);
        }
        _tipBefore = tweezers.Position;
    }

    private void DragNieZi(SceneObject tweezers)
    {
        var passedFrom = _tipBefore;
        _tipBefore = tweezers.Position;
        if (_isMoveing)
            return;
        if (_currentNieZiObject is { } held)
        {
            if (_isMoveIn && IsOver(tweezers, DollManager.Instance._garbageDiscHit))
                Toss(held);
        }
        else if (LooseDirtPassed(passedFrom, tweezers.Position) is { } piece)
        {
            Pick(tweezers, piece);
        }
    }

    private void EndDragNieZi(SceneObject tweezers)
    {
        UpToSmall(tweezers);
        if (_currentNieZiObject is { } held && IsOver(tweezers, DollManager.Instance._garbageDiscHit))
            Drop(held);
    }

    /// <summary>Stays on a side that has loose dirt, and otherwise turns on.</summary>
    private void NieZiStepTurn()
    {
        // Every drop asks for this a second later, so two quick drops ask twice.
        if (_currentNieZiObject is not null || _isMoveing || _isNieZiDone)
            return;
        if (_currentDollDirection == DollDirection.回前)
        {
            _isNieZiDone = true;
            _looseDirtHint.Cancel();
            PropMoveOut();
            Garbage.MoveOut(() => Effects.PlayStepCompleteEffect(EnterCleanStep2));
        }
        else if (!Parts.IsExistYZOrMHOrKXT(_currentDollDirection))
        {
            Tip1();
            TurnToNextSide(NieZiStepTurn);
        }
    }

    private List<SceneObject> LooseDirtOnThisSide() => Parts._repairList.FindAll(IsLooseOnThisSide);

    private bool IsLooseOnThisSide(SceneObject dirt) => dirt.IsOn(_currentDollDirection) && dirt.IsLoose();

    /// <summary>
    /// The first loose dirt on this side that the tip passed over since the last drag event, from where it was to where it is. The
    /// engine tells of a drag once a frame, and on a slow frame a quick drag takes the tip well past what it crossed.
    /// </summary>
    private SceneObject? LooseDirtPassed(Vector3 from, Vector3 to)
    {
        var pixels = Camera.Main is { } camera ? Vector2.Distance(camera.ToScreen(from).XY(), camera.ToScreen(to).XY()) : 0;
        var steps = Math.Max(1, (int)MathF.Ceiling(pixels / TipStepPixels));
        for (var step = 1; step <= steps; step++)
        {
            if (LooseDirtUnder(Vector3.Lerp(from, to, (float)step / steps)) is { } dirt)
                return dirt;
        }
        return null;
    }

    /// <summary>The first loose dirt on this side under a point. A loop, since it is asked on every frame of a drag.</summary>
    private SceneObject? LooseDirtUnder(Vector3 tip)
    {
        foreach (var dirt in Parts._repairList)
        {
            if (IsLooseOnThisSide(dirt) && dirt.IsRayHit3D(tip, null, nameof(Layer.Default)))
                return dirt;
        }
        return null;
    }

    private void Tip1()
    {
        _looseDirtHint.Cancel();
        if (Parts._repairList.Count > 0)
            _looseDirtHint.Restart(() => Step1ShowHide(true));
    }

    private void Step1ShowHide(bool show) => LooseDirtOnThisSide().ForEach(dirt => dirt.ShowMarker(show));

    private void Pick(SceneObject tweezers, SceneObject piece)
    {
        _currentNieZiObject = piece;
        piece.SetTouchable(false);
        SoundType.玩偶夹取.Play();
        ToolDrag.Enabled = false;
        MoveJaws(0, OpenJaws, 0.3f).Then(() =>
            tweezers.TweenPosition(piece.Position, 0.1f).Eased(Ease.Linear).Then(() =>
                MoveJaws(60, 20, 0.3f).Then(() => Grip(tweezers, piece))));
        Parts._repairList.Remove(piece);
        HideTip(piece);
        Step1ShowHide(false);
        Tip1();
    }

    private void Grip(SceneObject tweezers, SceneObject piece)
    {
        Tilt(piece);
        piece.SetLayer(_modelLayer);
        Effects.PlayClipEffect();
        if (!piece.Is(Dirt.Leaf))
            piece.Find(Dirt.Smear)?.IsActive = false;
        piece.SetParent(tweezers);
        // Drawn with the tweezers, it takes them up again for a child who presses on it.
        piece.SetTouchable(true);
        ToolDrag.Resume();
        Garbage.MoveIn(() => _isMoveIn = true);
    }

    /// <summary>Lets a piece fly as the tweezers pass over the tray.</summary>
    private void Toss(SceneObject piece)
    {
        SoundType.玩偶放置.Play();
        var landing = GiveToTray(piece);
        piece.Add<Move>().StartMove(landing);
        piece.TweenRotation(Garbage._center.Rotation, 0.3f).Then(() => Effects.PlayPutEffect(landing));
        LetGo(piece);
    }

    /// <summary>Lets a piece fall as the finger lifts over the tray.</summary>
    private void Drop(SceneObject piece)
    {
        SoundType.玩偶放置.Play();
        ToolDrag.Enabled = false;
        LetGo(piece, opened: () =>
        {
            piece.TweenPosition(GiveToTray(piece), 0.3f);
            piece.TweenRotation(Garbage._center.Rotation, 0.3f);
            ToolDrag.Resume();
        });
    }

    private void LetGo(SceneObject piece, Action? opened = null)
    {
        MoveJaws(0, OpenJaws, 0.2f).Then(() =>
        {
            piece.SetLayer(Layer.Default);
            opened?.Invoke();
            MoveJaws(OpenJaws, 0, 0.3f).Delayed(0.2f);
        });
        this.InvokeWaitForSeconds(NieZiStepTurn, SecondsToNextSide);
    }

    /// <returns>Where the piece is to land.</returns>
    private Vector3 GiveToTray(SceneObject piece)
    {
        _currentNieZiObject = null;
        piece.SetTouchable(false);
        piece.SetParent(Garbage._garbageContainer);
        Garbage._garbageList.Add(piece);
        return Garbage.GetRandomPosition();
    }
}
