using Engine;
using Korvath;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace QRV;

/// <summary>The ring round the clothes on the sewing table. They turn under the needle for as long as the child circles on it.</summary>
public sealed class sewingGuide : Component
{
    private const float SewingSpeed = 0.6f;
    private const float IdleCheckSeconds = 0.2f;

    /// <summary>Whether the ring spins to show what to do.</summary>
    public bool showGuid;

    /// <summary>Degrees a second.</summary>
    public float speed = 100;

    private readonly Korvath.Repair.HintTimer _comeBack = new("缝纫旋转提示");
    private Animator anim = null!;
    private bool _isTurning;
    private bool _isDown;
    private float _countTime;

    protected override void OnFirstFrame()
    {
        DollEffects.Instance.OpenLineEffect();
        var turn = Require<TurnGestures3D>();
        (turn._onTurnAngle, turn._onBeginDrag, turn._onEndDrag, turn._turnShaft) = (BeginMove, HideGuide, EndMove, (int)Axis.Y);
        anim = AutoMove.Instance._currentBuding.Require<Animator>();
    }

    protected override void OnFrame()
    {
        if (showGuid)
            Owner.TurnInWorld(Vector3.UnitY * speed * Clock.Delta);
        if (_isDown)
            PauseWhenIdle();
    }

    private void PauseWhenIdle()
    {
        _countTime += Clock.Delta;
        if (_countTime < IdleCheckSeconds)
            return;
        if (!_isTurning)
            anim.Speed = 0;
        (_countTime, _isTurning) = (0, false);
    }

    private void HideGuide(SceneObject ring)
    {
        _comeBack.Cancel();
        (showGuid, _isDown, _countTime) = (false, true, 0);
        Require<MeshVisual>().Enabled = false;
    }

    private void BeginMove(float angle)
    {
        LoopManager.Instance.PlayLoopSound(SoundType.拖动旋转衣服);
        (_isTurning, anim.Speed) = (true, SewingSpeed);
        anim.Trigger(DataManager.CurrentRepairObjectName + AutoMove.Patch);
        if (anim.Progress < 1)
            return;
        _comeBack.Cancel();
        DollEffects.Instance.CloseLineEffect();
        AutoMove.Instance.Finish();
        Owner.IsActive = false;
    }

    /// <summary>Should the child stop before the patch is sewn on, the ring spins again a little later.</summary>
    private void EndMove(SceneObject ring)
    {
        (anim.Speed, _isDown) = (0, false);
        if (Owner.IsActive)
            _comeBack.Restart(ShowGuide);
    }

    private void ShowGuide()
    {
        showGuid = true;
        Require<MeshVisual>().Enabled = true;
    }
}
