/*
 * Runs the paint stage, from EnterCleanStep3 to the start of EnterCleanStep4. Holding the spray
 * sets the checking flag, and SprayStains then fades one stain at a time. The stains left to do
 * are a list shared with the doll's parts, and emptying it ends the stage.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// The spray fades each paint stain that it is held on for two seconds.
public sealed partial class CleanStepManager
{
    private const string Level = DollNames.LiquidLevel;
    private const string Mist = DollNames.StainMist;

    private readonly HintTimer _stainHint = new("颜料提示");
    private bool _isCheckYanliao;
    private Tween? _yanliaojiyaTweener;

    /// <summary>The bottle's material, which shows its level.</summary>
    private Material _material = null!;

    private static MeshVisual BottleOf(SceneObject gun) => gun.Descendant(DollNames.StainBottle).Require<MeshVisual>();

    private static void Step3ShowHide(bool show) => Parts._yanliaoMaterialList.ForEach(stain => stain.Owner.ShowMarker(show));

    private void EnterCleanStep3()
    {
        BackOrigin();
        // This call also fills the stain list, and it appends, so a second call would list each
        // stain twice.
        if (!Parts.IsExistYanLiao())
        {
            EnterCleanStep4();
            return;
        }
        VoiceType.把玩具身上的油漆清理一下.Say();
        _meshCollider.Require<MeshCollider>().Enabled = false;
        _repairObject.TurnTo(DollNames.StainSide, 0.3f).Then(() => Bring(PropType.颜料枪, DownYanliaoqiang, EndDragYanliaoqiang));
    }

    private void DownYanliaoqiang(SceneObject gun)
    {
        SoundType.玩偶喷水.Play().SetLoop();
        DownToBig(gun);
        var bottle = BottleOf(gun);
        // The squeeze swings between 0 and 50, 0.2 seconds each way, until StopSpraying kills it.
        _yanliaojiyaTweener = Tween.Number(0, 50, 0.2f, weight => bottle.SetShapeWeight(DollNames.Squeeze, (int)weight))
            .Eased(Ease.Linear).Repeat(Tween.Endless, yoyo: true);
        gun.Child(Mist).IsActive = _isCheckYanliao = true;
        // The rest is skipped when DownPropCommon returns false, so such a grip keeps the bottle's
        // level.
        if (!DownPropCommon(gun))
            return;
        _material = bottle.Materials[2].Set(Level, 0.2f);
        // Marking also makes the stains touchable, which they have not been since the job's dirt
        // was chosen.
        Parts.ShowYanliaoTip();
    }

    private void EndDragYanliaoqiang(SceneObject gun)
    {
        UpToSmall(gun);
        StopSpraying();
    }

    private void StopSpraying()
    {
        SoundType.玩偶喷水.Stop();
        _dragProp.Child(Mist).IsActive = _isCheckYanliao = false;
        _yanliaojiyaTweener?.Kill();
        BottleOf(_dragProp).SetShapeWeight(DollNames.Squeeze, 0);
    }

    private void SprayStains()
    {
        // The level sinks from 0.2 to about 0.1 in nearly seven seconds and stays there; it limits
        // only the look, not the spraying.
        if (_material.GetNumber(Level) is > 0.1f and var level)
            _material.Set(Level, level - 0.015f * Clock.Delta);
        var stains = Parts._yanliaoMaterialList;
        if (SprayedStain(stains) is not { } sprayed)
            return;
        Step3ShowHide(false);
        // Each frame that hits a stain restarts the wait, so the markers return five seconds after
        // the last hit.
        _stainHint.Restart(() => Step3ShowHide(true));
        var paint = sprayed.Material;
        // Half the opacity goes each second, so a full stain takes two; the material keeps what is
        // left when the spray moves off.
        paint.Color = paint.Color.WithAlpha(paint.Color.A - 0.5f * Clock.Delta);
        if (paint.Color.A > 0)
            return;
        sprayed.Owner.SetTouchable(false);
        stains.Remove(sprayed);
        if (stains.Count == 0)
            EndStains();
    }

    /// <summary>The last stain that the spray reaches. A loop, since it is asked on every frame of spraying.</summary>
    private MeshVisual? SprayedStain(List<MeshVisual> stains)
    {
        for (var i = stains.Count - 1; i >= 0; i--)
        {
            // Where several stains are hit, the one later in the list fades first.
            if (stains[i].Owner.IsRayHit3D(_dragProp.Position))
                return stains[i];
        }
        return null;
    }

    private void EndStains()
    {
        // Must come while the spray is still in hand, since it resets the mist and bottle through
        // _dragProp.
        StopSpraying();
        ToolDrag.Destroy();
        _meshCollider.SetDrawn(true);
        PropMoveOut();
        _repairObject.TurnTo(DollManager.Front, 0.3f).Then(() => Effects.PlayStepCompleteEffect(EnterCleanStep4));
    }
}
