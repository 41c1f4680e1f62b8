using Engine;
using Tellimo.Korvath;

namespace Korvath;

// Hearts fly one by one from the panel to a lock.
public sealed partial class LoveHeartManager
{
    private const float PaymentInterval = 0.1f;
    private const float PaymentSettleTime = 0.4f;

    [FilledByScene]
    public SceneObject _leftLockPosition = null!;
    [FilledByScene]
    public SceneObject _rightLockPosition = null!;

    /// <summary>The hearts still to pay.</summary>
    public int _count;

    /// <summary>The whole price.</summary>
    public int _lockCount;

    public Direction _dir;
    public Action? _unLockComplete;

    /// <summary>Runs as each paid heart arrives.</summary>
    public Action? _upDate;

    private Routine? _nextPaymentStep;

    /// <summary>The left lock and the right one.</summary>
    public enum Direction { 左边, 右边 }

    /// <summary>Pays at least one heart towards a lock. The caller has checked the balance.</summary>
    public void LoveHeartUnLock(int count, Direction dir, Action? complete, Action? update = null)
    {
        (_count, _lockCount, _dir, _unLockComplete, _upDate) = (count, count, dir, complete, update);
        CreateLoveHeart();
    }

    /// <summary>Sends off the next heart of the payment, and goes on by itself until the price is paid.</summary>
    public void CreateLoveHeart()
    {
        SoundManager.Instance.PlaySound(SoundType.爱心飞);
        var heart = NewHeart(_ui, Landing);
        heart.TweenPosition((_dir == Direction.右边 ? _rightLockPosition : _leftLockPosition).Position, FlightTime).Then(() =>
        {
            heart.Destroy();
            _upDate?.Invoke();
        });
        _count--;
        // In one frame, and so in one save: a kill leaves the heart on its way or not yet gone.
        HeartLedger.HeartsInFlight++;
        DataManager.LoveHeartCount--;
        _nextPaymentStep = _count > 0
            ? this.InvokeWaitForSeconds(CreateLoveHeart, PaymentInterval)
            : this.InvokeWaitForSeconds(CompletePayment, PaymentSettleTime);
    }

    /// <summary>Stops a payment that is under way, without its completion, and gives back the hearts that have flown.</summary>
    public void CancelPayment()
    {
        if (!HeartLedger.GiveBackHeartsInFlight())
            return;
        _nextPaymentStep?.Stop();
        (_count, _unLockComplete, _upDate) = (0, null, null);
    }

    private void CompletePayment()
    {
        var complete = _unLockComplete;
        _unLockComplete = null;
        (HeartLedger.PendingPrice, HeartLedger.HeartsInFlight) = (_lockCount, 0);
        complete?.Invoke();
    }
}
