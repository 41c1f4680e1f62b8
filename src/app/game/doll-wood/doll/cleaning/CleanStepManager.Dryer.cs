using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

// The doll turns while the dryer is held. The first full turn that finds it dry ends the cleaning.
public sealed partial class CleanStepManager
{
    private const string Wind = DollNames.DryerWind;

    private bool _isCheckChuifengji;
    private AutoTurn _dryingTurn = null!;
    private bool _hasDrippedOff;

    private void EnterCleanStep5()
    {
        BackOrigin();
        Bring(PropType.吹风机, DownChuifengji, EndChuifengji, dryer =>
        {
            VoiceType.把玩具身上的水吹干吧.Say();
            _currentDollDirection = DollDirection.前;
            _repairObject.Poses().SetLocalPosition(_repairObject, DollManager.Front);
        });
        TurnHub.AddEventListener(AutoTurn.TurnEvent.完成一次旋转, TurnOneTimes);
    }

    private void DownChuifengji(SceneObject dryer)
    {
        SoundType.吹风机吹风.Play().SetLoop();
        DownToBig(dryer);
        if (DownPropCommon(dryer))
        {
            _dryingTurn = _repairObject.Add<AutoTurn>();
        }
        dryer.Child(Wind).IsActive = _dryingTurn.Enabled = _isCheckChuifengji = true;
    }

    private void EndChuifengji(SceneObject dryer)
    {
        UpToSmall(dryer);
        StopBlowing();
    }

    private void StopBlowing()
    {
        SoundType.吹风机吹风.Stop();
        _dragProp.Child(Wind).IsActive = _dryingTurn.Enabled = _isCheckChuifengji = false;
    }

    private void BlowDry()
    {
        if (_humidity < 1 && _meshCollider.IsRayHit3D(_dragProp.Position))
            SetHumidity(Math.Min(1, _humidity + 0.05f * Clock.Delta));
        // The doll drips for as long as it is soaked, so a child sees that there is still water to blow away.
        if (_humidity >= Dripping && !_hasDrippedOff)
        {
            _hasDrippedOff = true;
            Effects.StopWaterEffect();
        }
    }

    private void TurnOneTimes()
    {
        if (_humidity < 1)
            return;
        TurnHub.RemoveEventListener(AutoTurn.TurnEvent.完成一次旋转, TurnOneTimes);
        StopBlowing();
        _dryingTurn.Destroy();
        _repairObject.Poses().SetRotation(_repairObject, DollManager.Front);
        PropMoveOut();
        CelebrateSoon(CleanStepEnd);
    }
}
