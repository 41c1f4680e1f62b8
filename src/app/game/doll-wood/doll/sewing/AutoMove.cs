using Engine;
using Korvath;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

/// <summary>
/// Sits on the sewing machine and sews a patch on a doll's clothes. This file carries the doll and its clothes there and back;
/// the one beside it works the machine.
/// </summary>
public sealed partial class AutoMove : Singleton<AutoMove>
{
    /// <summary>After the doll's name, this names the clothes that go under the needle.</summary>
    public const string GarmentSuffix = "补丁衣服";

    /// <summary>The sewn patch on the doll; after the doll's name, the trigger that starts the sewing.</summary>
    public const string Patch = "补丁";

    private const string Plate = "道具管理/玩偶道具管理/道具盘/panzi";
    private const string Halo = "引导光圈";

    /// <summary>The sewing table, which the clothes are dropped on.</summary>
    [FilledByScene]
    public SceneObject _zhuomianCollider = null!;

    /// <summary>The parent of every doll's clothes.</summary>
    [FilledByScene]
    public SceneObject _budings = null!;

    /// <summary>This doll's clothes, once the stage has begun.</summary>
    public SceneObject _currentBuding = null!;

    private SceneObject _currentDoll = null!;
    private DragGestures3D _propDragGestures = null!;
    private Vector3 oldPos;

    /// <summary>The clothes as the doll wears them.</summary>
    private SceneObject yifu = null!;

    private static DollCameraManager Cameras => DollCameraManager.Instance;

    private static DollPropManager Tray => DollPropManager.Instance;

    private static RepairUIManager Hints => RepairUIManager.Instance;

    public void BeginSewing() => Tray.PropDiscMoveIn(PropType.空, _ => BeginMoveDoll());

    private static void LookAt([LookedUp] string view, Action arrived) =>
        Cameras._mainCamera.Owner.SwingTo(view, 1, Ease.OutQuad).Then(arrived);

    private void BeginMoveDoll()
    {
        const string OnPlate = DollNames.OnTray;
        _currentDoll = DollManager.Instance._repairObject;
        Log.Info(_currentDoll.Name);
        _currentBuding = _budings.Child(_currentDoll.Name + GarmentSuffix);
        _currentBuding.SetParent(null);
        _currentBuding.SetTouchable(true);
        Cameras._dollMoveCamera.Owner.IsActive = true;
        _currentDoll.SetParent(Scenes.Find(Plate) ?? throw new InvalidOperationException($"The scene has no {Plate}."));

        // This pose keeps the place on the plate as its world position.
        _currentDoll.TweenLocalPosition(_currentDoll.Poses().GetPosition(OnPlate), 1);
        _currentDoll.TurnTo(OnPlate, 1, Ease.OutQuad);
        _currentDoll.ScaleTo(OnPlate, 1, Ease.OutQuad).Then(() =>
        {
            yifu = _currentDoll.Child(DollManager.ClothesName);
            RepairTableManager.Instance.GlassTosewing(YifuClick);
        });
    }

    private void YifuClick()
    {
        Cameras._cleanTipCamera.Owner.IsActive = true;
        _propDragGestures = _currentBuding.Add<DragGestures3D>();
        (_propDragGestures._camera, _propDragGestures._onDown, _propDragGestures._onEndDrag) =
            (Cameras._mainCamera, DownWanou, EndDragWanou);
        DollEffects.Instance.AddMarker(_currentBuding, Halo);
    }

    private void DownWanou(SceneObject garment)
    {
        SoundType.通用点击.Play();
        Hints._sewingPositionGuide.IsActive = true;
        garment.Child(Halo).IsActive = false;
        oldPos = garment.Position;
        yifu.IsActive = false;
        garment.Child(DollNames.Cloth).IsActive = true;

        // The patch, by which the clothes are judged to lie on the table, comes to the finger, where the hand does not hide it.
        _propDragGestures.HoldBesideFinger(_propDragGestures._pointerEventData);

        // A press during the last one's swell would leave the clothes larger for good.
        garment.KillTweens();
        garment.Poses().SetScale(garment, DollNames.OnDoll);
        ButtonEffect.BigSmall(garment, () => _propDragGestures.UpdateOffset(_propDragGestures._pointerEventData));
    }

    private void EndDragWanou(SceneObject garment)
    {
        const string OnTable = DollNames.OnSewingTable;
        var isOnTable = _zhuomianCollider.LiesUnder(garment.Position, Cameras._mainCamera, Layer.Default);
        garment.SetTouchable(false);
        if (!isOnTable)
        {
            garment.TweenPosition(oldPos, 0.2f).Eased(Ease.Linear).Then(() => garment.SetTouchable(true));
            return;
        }
        _zhuomianCollider.SetTouchable(false);
        var pose = garment.Poses()[OnTable];
        Log.Info($"{pose._position}:{pose._rotation}:{pose._localScale}");
        Hints._sewingPositionGuide.IsActive = false;
        garment.FlyTo(OnTable, 0.5f, Ease.OutQuad).Then(() => Tray.PropDiscMoveOut(() =>
        {
            Cameras._dollMoveCamera.Owner.IsActive = false;
            LookAt(DollNames.HandleCamera, Hints.ShowSewingGuide);
        }));
    }

    private void DressDoll()
    {
        const string AtDoll = DollNames.OnDoll;
        Log.Info("创衣服");
        Cameras._dollMoveCamera.Enabled = true;
        Tray.PropDiscMoveIn(PropType.空);
        _currentBuding.MoveTo(AtDoll, 1.5f, Ease.OutQuad);
        _currentBuding.TurnTo(AtDoll, 0.5f, Ease.OutQuad);
        _currentBuding.ScaleTo(AtDoll, 1.5f, Ease.OutQuad).Then(() =>
        {
            yifu.IsActive = _currentDoll.Child(Patch).IsActive = true;
            _currentBuding.IsActive = false;
            RepairTableManager.Instance.SewingToStickers(ReturnDoll);
        });
    }

    private void ReturnDoll()
    {
        _currentDoll.SetParent(null);
        _currentDoll.MoveTo(DollManager.Front, 1, Ease.OutQuad).Then(() => Cameras._dollMoveCamera.Owner.IsActive = false);
        _currentDoll.ScaleTo(DollManager.Front, 1, Ease.OutQuad).Then(() =>
            Tray.PropDiscMoveOut(() => DollEffects.Instance.PlayStepCompleteEffect(DollManager.Instance.ExchangeMusicBoxEnd)));
    }
}
